/*
 * Checks PlayAnimation, which plays a group of tweens and reports once when the group is done.
 * Each test gets a new stage with one Popup node, sets up tweens or a ready-made animation, and in
 * the timed tests drives the stage through Tick, reading the node's position, scale or alpha
 * between frames. Finish callbacks are counted or listed, so an extra or missing call fails the
 * test.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public class PlayAnimationTests
{
    private readonly Stage stage = new();
    private readonly Node popup;

    public PlayAnimationTests() => popup = stage.UiRoot.AddChild("Popup");

    private void Tick(float seconds, int frames = 1)
    {
        for (var i = 0; i < frames; i++) stage.Tick(seconds);
    }

    [Fact]
    public void Finishes_once_when_its_longest_tween_ends_each_time_it_is_played()
    {
        var fade = popup.AddComponent<TweenAlpha>();
        fade.From = 0f;
        fade.Duration = 0.5f;
        var slide = popup.AddChild("Panel").AddComponent<TweenPosition>();
        slide.To = new Vector3(0f, 40f, 0f);
        slide.Delay = 0.25f;
        slide.Duration = 0.5f;
        var animation = popup.AddComponent<PlayAnimation>().Add(fade).Add(slide);
        var finished = 0;
        animation.AddOnFinished(() => finished++);
        // The longest tween counts with its delay: 0.25 + 0.5 = 0.75 s for the slide against 0.5 s
        // for the fade.
        Assert.Equal(0.75f, animation.Duration);

        animation.Play();
        Tick(0.25f, frames: 2);
        // At 0.5 s the fade has ended but the slide is only halfway, so nothing is reported yet.
        Assert.Equal(0, finished);
        Assert.True(animation.IsPlaying);
        Tick(0.25f);
        Assert.Equal(1, finished);
        Assert.False(animation.IsPlaying);
        Tick(0.25f, frames: 4);
        Assert.Equal(1, finished);

        animation.Play();
        Tick(0.25f, frames: 4);
        Assert.Equal(2, finished);
    }

    [Fact]
    public void Show_stopping_a_hide_halfway_slides_back_from_where_it_was_and_the_hide_never_finishes()
    {
        var slide = popup.AddComponent<TweenPosition>();
        slide.From = new Vector3(-300f, 0f, 0f);
        slide.Duration = 0.4f;
        var show = popup.AddComponent<PlayAnimation>().Add(slide);
        var hide = popup.AddComponent<PlayAnimation>().Add(slide);
        hide.Reversed = true;
        var calls = new List<string>();
        show.AddOnFinished(() => calls.Add("shown"));
        hide.AddOnFinished(() => calls.Add("hidden"));
        // Puts the slide at its end, the shown position, from which the reversed hide moves back.
        slide.Sample(1f);
        hide.Play();
        Tick(0.1f, frames: 2);

        hide.Stop();
        show.Play();
        var path = new List<float> { popup.LocalPosition.X };
        for (var frame = 0; frame < 12; frame++)
        {
            Tick(0.05f);
            path.Add(popup.LocalPosition.X);
        }

        // The hide ran 0.2 s of its 0.4 s, so X went half the way from 0 to -300.
        Assert.Equal(-150f, path[0], 3);
        // A frame of 0.05 s is an eighth of 0.4 s, so X may move by at most 300 / 8 = 37.5 and
        // never backwards. A jump to -300 would give a negative step and a jump to 0 one of 150,
        // both out of range.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(step.Second - step.First, 0f, 37.5f + 0.001f));
        Assert.Equal(0f, path[^1]);
        Assert.Equal(["shown"], calls);
    }

    [Fact]
    public void Play_animations_keep_the_order_they_were_added_in()
    {
        var open = PlayAnimation.PopupOpen(popup);
        var close = PlayAnimation.PopupClose(popup);
        PlayAnimation.Fade(popup, 1f, 0f, 0.3f);

        Assert.Equal(["Open", "Close", "Fade"], popup.GetComponents<PlayAnimation>().Select(a => a.AnimationName));
        Assert.Same(close, PlayAnimation.Find(popup, PlayAnimation.CloseName));
        Assert.Same(open, PlayAnimation.Find(popup, PlayAnimation.OpenName));
    }

    [Fact]
    public void Popup_opens_and_closes_on_real_time_while_the_game_is_paused()
    {
        var open = PlayAnimation.PopupOpen(popup);
        var close = PlayAnimation.PopupClose(popup);
        var calls = new List<string>();
        open.AddOnFinished(() => calls.Add("opened"));
        close.AddOnFinished(() => calls.Add("closed"));
        // With the scale at 0 only unscaled time moves, so the animations have to run on that.
        stage.Clock.TimeScale = 0f;

        open.Play();
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), popup.LocalScale);
        Assert.Equal(0f, popup.Alpha);
        // The opening is unfinished at 0.15 s and done by 0.25 s; the closing below is done by 0.2
        // s.
        Tick(0.05f, frames: 3);
        Assert.Empty(calls);
        Tick(0.05f, frames: 2);
        Assert.Equal(Vector3.One, popup.LocalScale);
        Assert.Equal(1f, popup.Alpha);

        close.Play();
        Tick(0.05f, frames: 4);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), popup.LocalScale);
        Assert.Equal(0f, popup.Alpha);
        Assert.Equal(["opened", "closed"], calls);
    }

    [Fact]
    public void Fade_moves_alpha_evenly_over_its_seconds()
    {
        var fade = PlayAnimation.Fade(popup, 1f, 0.2f, 0.4f);

        fade.Play();
        Tick(0.1f, frames: 2);

        // Halfway through the 0.4 s: 1 + (0.2 - 1) × 0.5 = 0.6.
        Assert.Equal(0.6f, popup.Alpha, 4);
        Assert.Equal(0.4f, fade.Duration);
    }
}
