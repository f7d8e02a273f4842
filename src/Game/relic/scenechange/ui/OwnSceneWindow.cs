using Platform.Scene;
using Script.Data;
using Script.Domain.SceneChange;
using Script.Ui.Start;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Ui.SceneChange;

/// <summary>
/// A window of the player's own scenes: a click enters the scene and, unless it is the one shown already, rebuilds
/// the own relic under the UI root; the window then closes. A failed change leaves it open.
/// </summary>
public abstract class OwnSceneWindow : SceneWindow
{
    /// <summary>The start container whose first entry opens the partner tutorial.</summary>
    public const uint PartnerContainerId = 6;

    protected IChangeSceneUseCase ChangeSceneUseCase { get; set; } = null!;

    /// <summary>Whether the first entry of the partner's container opens the partner tutorial from this window.</summary>
    protected abstract bool OpensPartnerTutorial { get; }

    protected void OnChange(uint uid, uint containerId, uint groupId) =>
        StartChange(() => ChangeSceneUseCase.Invoke(uid, containerId), data => OnChanged(uid, containerId, data));

    private void OnChanged(uint uid, uint containerId, RelicData data)
    {
        var uiRoot = Node.Parent!;
        if (OpensPartnerTutorial && containerId == PartnerContainerId && uid == 0) Container.Instantiate(TemplatePath.TEACHER_PARTNER, uiRoot);
        if (data.GroupId != 0)
        {
            foreach (var relic in uiRoot.GetComponentsInChildren<RelicView>(includeInactive: true)) relic.Node.Destroy();
            var scene = Container.Instantiate(EnterGame.RelicTemplatePath(data.RelicPath), uiRoot);
            Container.AddComponent<RelicView>(scene).SetRelicData(data, false);
        }
        Close();
    }
}
