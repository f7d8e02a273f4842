/*
 * Fills two grids with the visited friend's scenes and swaps the friend's relic when one is
 * clicked. ShowLists starts one load for each group type, and both grids report clicks to
 * OnChange. That asks for the relic of the clicked group, replaces the one under the UI root and
 * closes the window.
 */
using Platform.Injection;
using Platform.Widgets;
using Script.Data;
using Script.Domain.SceneChange;
using Script.Domain.Visit;
using Script.Source;
using Script.Tools;
using Script.Ui.Relic;

namespace Script.Ui.SceneChange;

/// <summary>The visited friend's Pumpkin scenes above and CookingMonster scenes below; a click shows that scene of the friend's.</summary>
public sealed class SceneChangeFriend : SceneWindow
{
    /// <summary>
    /// Must match the node name in the window's template, spelling included, since ShowLists finds
    /// the heading by it.
    /// </summary>
    public const string SencesName = "Sences";
    public const string TitleName = "Title";

    private IGetAllSceneUseCase getAllSceneUseCase = null!;
    private IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase = null!;

    [Inject]
    public void Init([Id("Di")] Container container, [Id("friend")] IGetAllSceneUseCase getAllSceneUseCase,
        IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase)
    {
        Container = container;
        this.getAllSceneUseCase = getAllSceneUseCase;
        this.getVisitRelicShowDataUseCase = getVisitRelicShowDataUseCase;
    }

    protected override void ShowLists()
    {
        // The lower window lists CookingMonster scenes here, so its heading text is replaced.
        EventWindow.FindChild(SencesName)!.FindChild(TitleName)!.GetComponent<Label>()!.Text = StringResource.GetString(Rs.String.PLANT_TEXT);
        var scenes = new SceneChangeAdapter(WindowGrid, Container, OnChange);
        var monsters = new SceneChangeAdapter(EventGrid, Container, OnChange);
        StartTask(ListTask(getAllSceneUseCase, (uint)GroupType.Pumpkin, Window, scenes.SetList));
        StartTask(ListTask(getAllSceneUseCase, (uint)GroupType.CookingMonster, EventWindow, monsters.SetList));
    }

    /// <summary>
    /// Only the group id selects the friend's scene; the cell's uid and container id are not used.
    /// </summary>
    private void OnChange(uint uid, uint containerId, uint groupId) =>
        StartChange(() => getVisitRelicShowDataUseCase.Invoke(0, groupId), record =>
        {
            // A record of group 0 brings no relic to build, so the window just closes.
            if (record.GroupId != 0)
            {
                var uiRoot = Node.Parent!;
                // Inactive relics are destroyed too, so that no hidden one stays beside the new
                // relic.
                foreach (var relic in uiRoot.GetComponentsInChildren<RelicFriend>(includeInactive: true)) relic.Node.Destroy();
                RelicFriend.Build(Container, uiRoot, record);
            }
            Close();
        });
}
