using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Grabs the spirit of a slot and credits its reward; the grab is posted later.</summary>
public interface IGrabSpiritUseCase
{
    ResultYieldInstruction<GrabHeroShowData> Invoke(int index);
}
