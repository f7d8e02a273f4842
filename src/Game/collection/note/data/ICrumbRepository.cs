using Script.Source.Backend.Result;

namespace Script.Data.Note;

/// <summary>A crumb's heading, for a tip about it.</summary>
public interface ICrumbRepository
{
    ResultYieldInstruction<TipCrumbShowData> GetTipCrumbShowData(uint crumbId);
}
