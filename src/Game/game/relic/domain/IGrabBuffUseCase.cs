using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Grabs the buff of a slot and posts it at once.</summary>
public interface IGrabBuffUseCase
{
    ResultYieldInstruction<BuffShowData> Invoke(int index);
}
