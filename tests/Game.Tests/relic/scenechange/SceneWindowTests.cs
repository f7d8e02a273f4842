/*
 * Drives the two scene-change windows through taps, the wheel and the lists they are given. Each
 * test fills the stage's lists, opens the SceneChange or DlcChange view on its template, and then
 * looks at the nodes or at the changes the stage has recorded. Scene changes stay pending until a
 * test settles them, which makes it possible to click while one is under way.
 */
using Script.Data;
using Script.Tools;
using Script.Ui;
using Script.Ui.SceneChange;
using SceneChangeView = Script.Ui.SceneChange.SceneChange;

namespace Script.Tests.SceneChange;

public sealed class SceneWindowTests
{
    [Fact]
    public void A_second_cell_clicked_before_the_first_change_returns_changes_nothing()
    {
        var stage = new SceneWindowStage();
        stage.Lists[GroupType.Pumpkin] = [SceneWindowStage.Scene(1, 1001), SceneWindowStage.Scene(2, 2001)];
        stage.Open<SceneChangeView>(TemplatePath.SCENE_CHANGE);
        var cells = stage.Cells(SceneWindow.WindowName);

        stage.Ui.Tap(cells[0].FindChild("ItemView")!);
        // Falls while the first change is still pending, so the window must ignore it. The tap
        // after the failure is accepted, which leaves two requests from three taps: (1001, 5) and
        // (2001, 10).
        stage.Ui.Tap(cells[1].FindChild("ItemView")!);
        stage.Changes[0].Reply.Fail(new InvalidOperationException("refused"));
        // Past the button's own one-second lock, so that only the window decides.
        stage.Ui.Wait(1.1f);
        stage.Ui.Tap(cells[1].FindChild("ItemView")!);

        Assert.Equal([(1001u, 5u), (2001u, 10u)], stage.Changes.Select(change => change.Asked));
    }

    [Fact]
    public void The_wheel_over_a_cell_scrolls_the_list_as_a_drag_would()
    {
        var stage = new SceneWindowStage();
        stage.Lists[GroupType.Pumpkin] = [.. Enumerable.Range(1, 6).Select(group => SceneWindowStage.Scene((uint)group, (uint)group * 1000))];
        stage.Open<SceneChangeView>(TemplatePath.SCENE_CHANGE);
        var list = stage.Window.FindChild(SceneWindow.WindowName)!.GetComponentInChildren<Platform.Widgets.ScrollView>()!.Node;
        var before = list.LocalPosition.Y;

        // The pointer is put on the cell before the wheel turns, so the scroll has to reach the
        // list through the cell that covers it.
        stage.Ui.Stage.Input.SetPointer(Script.Tests.Ui.UiFixture.ToScreen(stage.Cells(SceneWindow.WindowName)[0].FindChild("ItemView")!.WorldPosition), false);
        stage.Ui.Stage.Input.TurnWheel(-2f);
        stage.Ui.Tick(2);

        // A negative turn moves the list's node up, which brings the lower cells into view.
        Assert.True(list.LocalPosition.Y > before, $"the list stayed at {before}");
    }

    /// <summary>
    /// Both views keep their event scenes in the event window. The last case leaves the Pumpkin
    /// list filled and still expects the main window hidden, so the DlcChange view goes by the
    /// CookingMonster list alone.
    /// </summary>
    [Theory]
    [InlineData(false, GroupType.Event, SceneWindow.EventWindowName)]
    [InlineData(true, GroupType.Event, SceneWindow.EventWindowName)]
    [InlineData(true, GroupType.CookingMonster, SceneWindow.WindowName)]
    public void A_window_with_no_scene_of_its_kind_is_hidden(bool isDlc, GroupType emptyType, string hidden)
    {
        var stage = new SceneWindowStage();
        foreach (var type in new[] { GroupType.Pumpkin, GroupType.Event, GroupType.CookingMonster })
            if (type != emptyType) stage.Lists[type] = [SceneWindowStage.Scene(1, 1001)];

        if (isDlc) stage.Open<DlcChange>(TemplatePath.DLC_CHANGE);
        else stage.Open<SceneChangeView>(TemplatePath.SCENE_CHANGE);

        // The other window must remain visible, so hiding both would not pass.
        var shown = hidden == SceneWindow.WindowName ? SceneWindow.EventWindowName : SceneWindow.WindowName;
        Assert.Equal((false, true), (stage.Window.FindChild(hidden)!.ActiveSelf, stage.Window.FindChild(shown)!.ActiveSelf));
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void A_locked_cell_shows_at_most_two_of_its_costs_and_none_when_it_has_none(int costs, bool first, bool second)
    {
        var stage = new SceneWindowStage();
        PaymentInfo[] all = [new(PaymentType.Coin, 300), new(PaymentType.Diamond, 10), new(PaymentType.Mp, 20)];
        // The range takes the first costs of the array: 3 gives all of them, 1 gives the coins and
        // 0 gives an empty list.
        stage.Lists[GroupType.CookingMonster] = [SceneWindowStage.Scene(3, 0, true, all[..costs])];

        stage.Open<DlcChange>(TemplatePath.DLC_CHANGE);

        var cell = stage.Window.GetComponentInChildren<DlcChangeCell>()!;
        // The lock hint shows even for a locked scene without costs.
        Assert.True(cell.LockHint.Node.ActiveSelf);
        // With three costs the cell shows 300 and 10, and the third, 20, gets no place.
        Assert.Equal((first, second), (cell.Need1Label.Node.ActiveSelf, cell.Need2Object.ActiveSelf));
        if (first) Assert.Equal("300", cell.Need1Label.Text);
        if (second) Assert.Equal("10", cell.Need2Label.Text);
    }
}
