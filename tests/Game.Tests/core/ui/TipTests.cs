/*
 * Covers the pop-up tips and the loading view: their sounds and animations, how they are
 * dismissed, and how a message is laid out and scrolled. A dismissal runs the listeners at once
 * and starts a closing animation, and the node is destroyed only when that ends, so tests check
 * right after the action and again after a wait. The layout tests turn widgets, colliders and the
 * scroll window into world rectangles, with y growing upwards, so that their edges can be
 * compared.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;
using Script.Manager;
using Script.Templates;
using Script.Tools;
using Script.Ui;

namespace Script.Tests.Ui;

public class TipTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// The frame run here starts the tip, so its opening sound is already first in the recorded
    /// effects when a test gets it.
    /// </summary>
    private Tip BuildTip()
    {
        var tip = ui.Build<Tip>(TemplatePath.TIP);
        ui.Tick();
        return tip;
    }

    /// <summary>Above the panel, where only the dim background lies.</summary>
    private void TapBackground() => ui.Tap(new Vector3(0f, 500f, 0f));

    [Fact]
    public void Tip_plays_its_sound_when_built_and_opens_with_its_first_animation()
    {
        var tip = BuildTip();

        Assert.Equal([SoundManager.TIP], ui.Effects);
        Assert.True(tip.Controller.StartTween!.IsPlaying);
        Assert.Equal(PlayAnimation.OpenName, tip.Controller.StartTween.AnimationName);
        Assert.Equal(PlayAnimation.CloseName, tip.Controller.EndTween!.AnimationName);
    }

    [Fact]
    public void Tip_that_is_not_cancelable_ignores_background_taps()
    {
        var tip = BuildTip();
        var dismissed = 0;
        tip.Controller.AddOnDismissListener(() => dismissed++);
        // Set before the tap, this must stop the whole dismissal: no listener call, no back sound
        // and no closing animation that would destroy the node within the next second.
        tip.SetCancelable(false);

        TapBackground();
        ui.Wait(1f);

        Assert.False(tip.Node.IsDestroyed);
        Assert.Equal(0, dismissed);
        Assert.Equal([SoundManager.TIP], ui.Effects);
    }

    [Fact]
    public void Cancelable_tip_sounds_back_runs_dismiss_listeners_in_order_and_goes_when_its_closing_ends()
    {
        var tip = BuildTip();
        var order = new List<int>();
        tip.Controller.AddOnDismissListener(() => order.Add(1));
        tip.Controller.AddOnDismissListener(() => order.Add(2));

        TapBackground();

        // The listeners have already run here although the node still exists, so they cannot rely
        // on the tip being gone.
        Assert.Equal([1, 2], order);
        Assert.Equal([SoundManager.TIP, SoundManager.BACK], ui.Effects);
        Assert.True(tip.Controller.EndTween!.IsPlaying);
        Assert.False(tip.Node.IsDestroyed);

        ui.Wait(tip.Controller.EndTween.Duration + UiFixture.Frame);

        Assert.True(tip.Node.IsDestroyed);
    }

    [Fact]
    public void Tap_on_the_panel_does_not_reach_the_background()
    {
        var tip = BuildTip();

        // The background covers the area behind the panel, so without the panel catching the tap
        // the tip would be dismissed.
        ui.Tap(tip.Node.FindChild(UiKit.PanelName)!);

        Assert.False(tip.IsDismissed);
    }

    [Fact]
    public void Tip_button_listener_that_does_not_dismiss_leaves_the_tip_up_and_one_that_does_closes_it()
    {
        var tip = BuildTip();
        var heard = new List<Tip>();
        tip.SetButton("OK", heard.Add);

        ui.Tap(tip.Button.Node);
        // A full second passes so that a closing animation started by mistake would have destroyed
        // the node.
        ui.Wait(1f);

        Assert.Equal([tip], heard);
        Assert.False(tip.Node.IsDestroyed);
        Assert.Equal("OK", tip.ButtonLabel.Text);

        // The tip closes only because this listener asks for it; a button tap does not dismiss by
        // itself.
        tip.SetButton("OK", sender => sender.Dismiss());
        ui.Tap(tip.Button.Node);
        ui.Wait(1f);

        Assert.True(tip.Node.IsDestroyed);
    }

    [Fact]
    public void A_second_dismiss_does_not_run_the_listeners_again()
    {
        var tip = BuildTip();
        var dismissed = 0;
        tip.Controller.AddOnDismissListener(() => dismissed++);

        tip.Dismiss();
        // This tap falls within the closing animation. It must neither run the listener again nor
        // add a back sound, and the dismissal from code before it is silent too.
        TapBackground();
        tip.Dismiss();

        Assert.Equal(1, dismissed);
        Assert.Equal([SoundManager.TIP], ui.Effects);
    }

    [Fact]
    public void Message_is_the_markup_of_its_spans_in_order()
    {
        var tip = BuildTip();

        tip.SetMessage(new ColorSpan("232E42", "A "), new ColorSpan("DB3939", "B"));

        // Each span becomes its colour in brackets, its text and a closing [-], joined without
        // separators, so the space after A comes from the span itself.
        Assert.Equal("[232E42]A [-][DB3939]B[-]", tip.MessageLabel.Text);
    }

    public static TheoryData<string> TipTemplates => [TemplatePath.TIP, TemplatePath.TIP2, TemplatePath.TIP3];

    [Theory]
    [MemberData(nameof(TipTemplates))]
    public void A_long_message_starts_at_its_first_line_between_the_title_and_the_buttons_and_scrolls_there(string path)
    {
        // Two hundred repeats make the text taller than the window in all three templates, which
        // the height check below confirms.
        var (message, window) = OpenWithMessage(path, string.Concat(Enumerable.Repeat("A long announcement of the servers' move. ", 200)));
        var panel = PanelOf(message);
        var title = panel.FindChild("Title")!.GetComponent<Label>()!;
        // A template can have more than one button, so the highest top edge among them is the
        // limit the window must stay above.
        var buttonsTop = panel.GetComponentsInChildren<ClickOnceButton>().Max(button => WorldRect(button.Node.GetComponent<Collider>()!).Top);
        // Taken before the drag, because the message moves inside the window while the window
        // itself stays put.
        var start = WorldRect(message);

        ui.Drag(window.Node.WorldPosition, new Vector2(0f, 150f));
        var scrolled = WorldRect(message);

        var visible = WindowRect(window);
        Assert.True(visible.Top <= WorldRect(title).Bottom && visible.Bottom >= buttonsTop, $"window {visible} overlaps the title or the buttons");
        Assert.True(start.Height > visible.Height, "the message does not need to scroll");
        // A message too tall for its window must start with its first line at the window's top
        // edge; half a unit of rounding is allowed.
        Assert.Equal(visible.Top, start.Top, 0.5f);
        // The drag is 150 units, but only 100 of movement is demanded, which leaves room for the
        // part of a drag that does not scroll.
        Assert.True(scrolled.Top > start.Top + 100f, $"a drag did not scroll the message ({start.Top} -> {scrolled.Top})");
        // Scrolling raises the text. Its lower edge must stay at or below the window's, or an
        // empty strip would show under the last line.
        Assert.True(scrolled.Bottom <= visible.Bottom, "the message scrolled past its end");
        Assert.Equal(visible, WindowRect(window));
    }

    [Theory]
    [MemberData(nameof(TipTemplates))]
    public void A_short_message_sits_still_in_the_middle_of_its_window(string path)
    {
        var (message, window) = OpenWithMessage(path, "Short.");
        var start = WorldRect(message);

        // The same drag that scrolls a long message must leave one that fits exactly where it was.
        ui.Drag(window.Node.WorldPosition, new Vector2(0f, 150f));

        Assert.Equal(WindowRect(window).Center.Y, start.Center.Y, 0.5f);
        Assert.Equal(start, WorldRect(message));
    }

    /// <summary>
    /// Works for each template through ITipView, and finds the label and the window through the
    /// MessageScroll below the tip's node.
    /// </summary>
    private (Label Message, ScrollView Window) OpenWithMessage(string path, string text)
    {
        var tip = ui.Build<ITipView>(path);
        tip.SetMessage(new ColorSpan("232E42", text));
        // The message is set before the first frame; the wait then lets the opening animation
        // finish, so positions measured afterwards are steady.
        ui.Wait(1f);
        var scroll = ((Component)tip).Node.GetComponentInChildren<MessageScroll>()!;
        return (scroll.Message, scroll.Scroll);
    }

    /// <summary>
    /// Climbs from the label to the nearest ancestor with the panel's name. The label must lie
    /// under such a panel, or the climb runs past the root and throws.
    /// </summary>
    private static Node PanelOf(Label message)
    {
        var node = message.Node;
        while (node.Name != UiKit.PanelName) node = node.Parent!;
        return node;
    }

    private static Rect WorldRect(Widget widget) => Shift(widget.LocalRect, widget.Node.WorldPosition);

    private static Rect WorldRect(Collider collider)
    {
        var size = collider.Size;
        // A collider is stored as centre and size, while Rect takes the left and bottom edges. A
        // size of 80 by 60 centred on zero gives left -40 and bottom -30.
        return Shift(new Rect(collider.Center.X - size.X / 2f, collider.Center.Y - size.Y / 2f, size.X, size.Y), collider.Node.WorldPosition);
    }

    private static Rect WindowRect(ScrollView window) => Shift(window.VisibleRect, window.Node.WorldPosition);

    /// <summary>
    /// Only the position is applied, not scale or rotation, so the results hold for nodes at normal
    /// scale. Width and height stay as they were.
    /// </summary>
    private static Rect Shift(Rect rect, Vector3 by) => rect with { Left = rect.Left + by.X, Bottom = rect.Bottom + by.Y };

    [Fact]
    public void Two_button_tip_sounds_back_on_the_negative_and_its_own_sound_on_the_positive()
    {
        var tip = ui.Build<Tip2>(TemplatePath.TIP2);
        var heard = new List<string>();
        tip.SetOnPositiveButton("Yes", _ => heard.Add("positive"));
        tip.SetOnNegativeButton("No", _ => heard.Add("negative"));
        ui.Tick();

        ui.Tap(tip.NegativeButton.Node);
        ui.Tap(tip.PositiveButton.Node);

        Assert.Equal(["negative", "positive"], heard);
        Assert.Equal([SoundManager.TIP, SoundManager.BACK, SoundManager.BUTTON], ui.Effects);
        // Neither listener dismisses, so the tip must still be up after both taps, although the
        // negative one plays the back sound.
        Assert.False(tip.IsDismissed);
    }

    [Fact]
    public void Negative_sound_set_before_the_tip_is_shown_gives_way_to_back()
    {
        var tip = ui.Build<Tip2>(TemplatePath.TIP2);
        // The order matters: the first frame sets the negative button's sound to back and
        // overwrites a choice made before it. The same call after that frame lasts.
        tip.SetNegativeAudio(SoundManager.NEW);
        ui.Tick();

        Assert.Equal(SoundManager.BACK, tip.NegativeButton.ClickAudioName);

        tip.SetNegativeAudio(SoundManager.NEW);
        Assert.Equal(SoundManager.NEW, tip.NegativeButton.ClickAudioName);
    }

    [Fact]
    public void Loading_tells_when_it_has_opened_and_closes_through_its_controller()
    {
        var loading = ui.Build<Loading>(TemplatePath.LOADING);
        var opened = 0;
        var dismissed = 0;
        loading.SetStartFinishedListener(() => opened++);
        loading.AddOnDismissListener(() => dismissed++);

        // Fading is timed in seconds but handled per frame, so one frame more is needed before the
        // opened listener is sure to have run.
        ui.Wait(CoreTemplates.FadeSeconds + UiFixture.Frame);
        Assert.Equal(1, opened);

        loading.Dismiss();
        // The node is destroyed only after the fade out, so this wait must cover its full length.
        ui.Wait(CoreTemplates.FadeSeconds + UiFixture.Frame);

        Assert.Equal(1, dismissed);
        Assert.True(loading.Node.IsDestroyed);
    }
}
