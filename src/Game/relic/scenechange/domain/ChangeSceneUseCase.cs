/*
 * Passes the uid and container id to the player's scene repository and returns the relic result
 * unchanged.
 */
using Script.Data;
using Script.Data.SceneChange;
using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

public sealed class ChangeSceneUseCase(ISceneChangeRepository repository) : IChangeSceneUseCase
{
    public ResultYieldInstruction<RelicData> Invoke(uint uid, uint containerId) => repository.ChangeScene(uid, containerId);
}
