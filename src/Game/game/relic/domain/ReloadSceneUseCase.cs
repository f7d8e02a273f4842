/*
 * Delegates the reload to the repository and returns its yield instruction, adding no state or
 * check.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class ReloadSceneUseCase(IRelicRepository repository) : IReloadSceneUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.ReloadScene();
}
