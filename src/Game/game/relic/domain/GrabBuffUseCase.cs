/*
 * Passes the slot index on unchecked and returns the repository's result, which carries the
 * grabbed buff's data.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class GrabBuffUseCase(IRelicRepository repository) : IGrabBuffUseCase
{
    public ResultYieldInstruction<BuffShowData> Invoke(int index) => repository.GrabBuff(index);
}
