/*
 * Lists the visited friend's scenes from the visit repository, behind the same interface as the
 * player's own list.
 */
using Script.Data.SceneChange;
using Script.Data.Visit;
using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

public sealed class GetAllFriendSceneUseCase(IVisitRepository repository) : IGetAllSceneUseCase
{
    public ResultYieldInstruction<List<SceneShowData>> Invoke(uint groupType) => repository.GetAllScene(groupType);
}
