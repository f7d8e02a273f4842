/*
 * Checks a help panel that opens by itself the first time a view is seen and later only through
 * its help button. The names of seen views live in the player setting, so a test that wants the
 * panel closed must fill that set before building. Closing starts an animation, and the panel is
 * hidden and the listener told only when it ends.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Tweens;
using Script.Manager;
using Script.Templates;
using Script.Tools;

namespace Script.Tests.Ui;

public class TipControllerTests
{
    private const string ViewName = "Upgrade";
    private static readonly Vector3 HelpButtonPosition = new(300f, 560f, 0f);
    /// <summary>
    /// Lies well away from the help button, so a tap here reaches only the full-screen background.
    /// </summary>
    private static readonly Vector3 BackgroundPoint = new(0f, -400f, 0f);

    private readonly UiFixture ui = new();

    public TipControllerTests() => ui.Templates.Register("Test/Help", BuildHelpView);

    private static Node BuildHelpView()
    {
        // The root's name is what the controller records as the seen view, so it must equal the
        // name the tests look for.
        var root = UiKit.Root(ViewName);
        var panel = UiKit.Child(root, "Help");
        // The panel starts hidden, so finding it active later proves that the controller opened
        // it.
        panel.SetActive(false);
        var background = UiKit.Child(panel, UiKit.BackgroundName);
        background.AddComponent(new Collider { Size = UiKit.ScreenSize });
        PlayAnimation.PopupOpen(panel);
        PlayAnimation.PopupClose(panel);
        var button = UiKit.Button(root, "HelpButton", 80f, 80f, ButtonStyle.Grey);
        button.Node.LocalPosition = HelpButtonPosition;
        root.AddComponent(new TipController { Background = background, TipButton = button, TipDetailPanel = panel });
        return root;
    }

    private TipController Build()
    {
        var controller = ui.Build<TipController>("Test/Help");
        ui.Tick();
        return controller;
    }

    [Fact]
    public void Help_panel_opens_by_itself_the_first_time_and_remembers_the_view()
    {
        var controller = Build();

        Assert.True(controller.TipDetailPanel.ActiveSelf);
        Assert.True(controller.StartTween!.IsPlaying);
        Assert.Contains(ViewName, ui.PlayerSetting.OpenTipViews);
    }

    [Fact]
    public void View_already_in_the_seen_list_shows_no_panel_until_its_help_button_is_tapped()
    {
        // Has to be set before Build, because Build runs the first frame, in which the controller
        // decides whether to open the panel.
        ui.PlayerSetting.OpenTipViews = new HashSet<string> { ViewName };
        var controller = Build();

        Assert.False(controller.TipDetailPanel.ActiveSelf);

        ui.Tap(HelpButtonPosition);

        Assert.True(controller.TipDetailPanel.ActiveSelf);
        Assert.True(controller.StartTween!.IsPlaying);
    }

    [Fact]
    public void Background_tap_closes_the_panel_once_and_tells_the_listener_when_it_is_gone()
    {
        var controller = Build();
        var closed = 0;
        controller.SetOnTipClosedListener(() => closed++);
        // Gives the opening animation time to finish before the closing tap.
        ui.Wait(0.5f);

        ui.Tap(BackgroundPoint);
        // This second close arrives while the closing animation is running. It must be ignored, as
        // the single back sound and the single listener call show.
        controller.OnTipClose();

        Assert.True(controller.IsEndTweenPlay);
        Assert.Equal([SoundManager.BACK], ui.Effects);
        Assert.Equal(0, closed);

        // One frame more than the animation's length makes sure its end has been handled.
        ui.Wait(controller.EndTween!.Duration + UiFixture.Frame);

        Assert.False(controller.TipDetailPanel.ActiveSelf);
        Assert.False(controller.IsEndTweenPlay);
        Assert.Equal(1, closed);
    }
}
