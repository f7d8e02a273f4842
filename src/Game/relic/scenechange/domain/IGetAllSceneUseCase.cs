using Script.Data.SceneChange;
using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

/// <summary>The scenes of a group type that a scene-change window lists: the player's own, or the visited friend's.</summary>
public interface IGetAllSceneUseCase
{
    ResultYieldInstruction<List<SceneShowData>> Invoke(uint groupType);
}
