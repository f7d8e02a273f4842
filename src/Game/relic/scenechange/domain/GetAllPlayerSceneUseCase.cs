/*
 * Lists the player's own scenes from the scene-change repository, behind the interface the
 * friend's list shares.
 */
using Script.Data.SceneChange;
using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

public sealed class GetAllPlayerSceneUseCase(ISceneChangeRepository repository) : IGetAllSceneUseCase
{
    public ResultYieldInstruction<List<SceneShowData>> Invoke(uint groupType) => repository.GetAllScene(groupType);
}
