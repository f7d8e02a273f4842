/*
 * Fills the upper grid with Pumpkin scenes and the lower with Event scenes, both from the player's
 * use case and with the same kind of cell. Clicks go to the inherited OnChange, which needs the
 * container and the change use case that Init sets.
 */
using Platform.Injection;
using Script.Data;
using Script.Domain.SceneChange;

namespace Script.Ui.SceneChange;

/// <summary>The player's Pumpkin scenes above and Event scenes below; a click enters one.</summary>
public sealed class SceneChange : OwnSceneWindow
{
    private IGetAllSceneUseCase getAllSceneUseCase = null!;

    [Inject]
    public void Init([Id("Di")] Container container, [Id("player")] IGetAllSceneUseCase getAllSceneUseCase, IChangeSceneUseCase changeSceneUseCase)
    {
        Container = container;
        this.getAllSceneUseCase = getAllSceneUseCase;
        ChangeSceneUseCase = changeSceneUseCase;
    }

    /// <summary>
    /// Lets the base window open the partner tutorial when container 6 is entered with uid 0.
    /// </summary>
    protected override bool OpensPartnerTutorial => true;

    protected override void ShowLists()
    {
        var scenes = new SceneChangeAdapter(WindowGrid, Container, OnChange);
        var events = new SceneChangeAdapter(EventGrid, Container, OnChange);
        StartTask(ListTask(getAllSceneUseCase, (uint)GroupType.Pumpkin, Window, scenes.SetList));
        StartTask(ListTask(getAllSceneUseCase, (uint)GroupType.Event, EventWindow, events.SetList));
    }
}
