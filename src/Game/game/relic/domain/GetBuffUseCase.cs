/*
 * Forwards the poll to the repository and returns its yield instruction unchanged, keeping no
 * state.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class GetBuffUseCase(IRelicRepository repository) : IGetBuffUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.GetBuff();
}
