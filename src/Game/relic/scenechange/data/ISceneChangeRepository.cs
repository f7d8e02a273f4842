using Script.Data;
using Script.Source.Backend.Result;

namespace Script.Data.SceneChange;

/// <summary>The player's own scenes: their lists for the scene-change windows, entering one and buying a locked one.</summary>
public interface ISceneChangeRepository
{
    /// <summary>The scenes of a group type the player has entered or may enter now, by group id.</summary>
    ResultYieldInstruction<List<SceneShowData>> GetAllScene(uint groupType);

    /// <summary>
    /// Enters a scene (uid 0: its first entry, by its start container) and makes it the current one; the relic to
    /// build, or a record of group 0 when the scene is the one shown already.
    /// </summary>
    ResultYieldInstruction<RelicData> ChangeScene(uint uid, uint containerId);

    /// <summary>Buys a locked scene's start container, paying its unlock costs.</summary>
    ResultYieldInstruction<NoContent> UnlockScene(uint containerId);
}
