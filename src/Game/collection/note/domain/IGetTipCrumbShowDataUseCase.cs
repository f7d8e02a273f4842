using Script.Data.Note;
using Script.Source.Backend.Result;

namespace Script.Domain.Note;

/// <summary>A crumb's heading, for a tip about it.</summary>
public interface IGetTipCrumbShowDataUseCase
{
    ResultYieldInstruction<TipCrumbShowData> Invoke(uint crumbId);
}
