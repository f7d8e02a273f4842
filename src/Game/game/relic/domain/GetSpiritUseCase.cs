/*
 * Delegates the spirit poll to the repository, whose yield instruction the caller receives as it
 * is.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class GetSpiritUseCase(IRelicRepository repository) : IGetSpiritUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.GetSpirit();
}
