/*
 * Passes the container id to the scene-change repository, which buys the scene and records it.
 */
using Script.Data.SceneChange;
using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

public sealed class UnlockSceneUseCase(ISceneChangeRepository repository) : IUnlockSceneUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint containerId) => repository.UnlockScene(containerId);
}
