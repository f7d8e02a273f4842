/*
 * Drives a one-second position tween through a stage and checks what the node shows, whether the
 * tween still plays and which finished listeners have run. Each test builds its own TweenRig, sets
 * the tween up, starts it by a Play call or by PlayOnStart, then ticks and reads X as percent of
 * the way. Steps of 0.25 and 0.5 seconds are exact in binary, so frames add up to whole passes
 * without drift.
 */
using System.Numerics;
using Platform.Logging;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// Expected X is the time played after the delay, folded by the style. Five frames are 1.25 s,
    /// which Loop shows as 25 and PingPong as 75 on its way back. With a delay of 0.5 s, seven
    /// frames leave 1.25 s of play, so Loop shows 25 again. Playing in reverse starts from 100.
    /// </summary>
    public static TheoryData<TweenStyle, bool, float, int, float, bool> Playback => new()
    {
        // style, forward, delay, quarter-second frames, expected X, still playing
        { TweenStyle.Once, true, 0f, 1, 25f, true },
        { TweenStyle.Once, true, 0f, 4, 100f, false },
        { TweenStyle.Once, true, 0f, 6, 100f, false },
        { TweenStyle.Once, false, 0f, 1, 75f, true },
        { TweenStyle.Once, false, 0f, 4, 0f, false },
        { TweenStyle.Loop, true, 0f, 5, 25f, true },
        { TweenStyle.Loop, false, 0f, 5, 75f, true },
        { TweenStyle.PingPong, true, 0f, 5, 75f, true },
        { TweenStyle.PingPong, true, 0f, 8, 0f, true },
        { TweenStyle.PingPong, true, 0f, 9, 25f, true },
        { TweenStyle.PingPong, false, 0f, 6, 50f, true },
        { TweenStyle.Once, true, 0.5f, 2, 0f, true },
        { TweenStyle.Once, true, 0.5f, 3, 25f, true },
        { TweenStyle.Loop, true, 0.5f, 7, 25f, true },
    };

    [Theory]
    [MemberData(nameof(Playback))]
    public void Playing_shows_the_value_for_the_time_played(TweenStyle style, bool forward, float delay, int frames, float expectedX, bool playing)
    {
        var rig = new TweenRig();
        rig.Tween.Style = style;
        rig.Tween.Delay = delay;

        rig.Tween.Play(forward);
        rig.Tick(0.25f, frames);

        Assert.Equal(expectedX, rig.X, 3);
        Assert.Equal(playing, rig.Tween.IsPlaying);
    }

    [Fact]
    public void Reset_to_beginning_shows_the_start_at_once_and_waits_out_the_delay_again()
    {
        var rig = new TweenRig();
        rig.Tween.Delay = 0.25f;
        rig.Tween.PlayForward();
        // Three frames are 0.75 s; the delay takes 0.25 s, and the half second left gives 50.
        rig.Tick(0.25f, frames: 3);
        Assert.Equal(50f, rig.X, 3);

        rig.Tween.ResetToBeginning();
        // No tick comes between the reset and this check, so the reset itself has to write the
        // start value to the node.
        Assert.Equal(0f, rig.X);
        Assert.Equal(0f, rig.Tween.Factor);
        // The delay uses up this whole frame, so X moves only on the next one.
        rig.Tick(0.25f);
        Assert.Equal(0f, rig.X);
        rig.Tick(0.25f);

        Assert.Equal(25f, rig.X, 3);
    }

    [Theory]
    [InlineData(true, 50f)]
    [InlineData(false, 50f)]
    public void Finished_tween_played_again_the_same_way_starts_over_and_the_other_way_runs_back(bool sameWay, float expectedX)
    {
        var rig = new TweenRig();
        rig.Tween.PlayForward();
        rig.Tick(0.25f, frames: 4);

        // Played the same way, the tween restarts at 0 and climbs to 50; played the other way, it
        // falls from 100 to 50. X is equal in both cases, so IsForward is checked as well.
        rig.Tween.Play(sameWay);
        rig.Tick(0.25f, frames: 2);

        Assert.Equal(expectedX, rig.X, 3);
        Assert.Equal(sameWay, rig.Tween.IsForward);
    }

    [Theory]
    [InlineData(false, 7f)]
    [InlineData(true, 50f)]
    public void Tween_stays_still_until_played_unless_it_plays_on_start(bool playOnStart, float expectedX)
    {
        var rig = new TweenRig();
        rig.Tween.PlayOnStart = playOnStart;
        // The tween's own start is 0, so an X that is still 7 shows that an unplayed tween does
        // not write to the node.
        rig.Node.LocalPosition = new Vector3(7f, 0f, 0f);

        rig.Tick(0.25f, frames: 2);

        Assert.Equal(expectedX, rig.X, 3);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 50f)]
    public void Time_scale_zero_freezes_scaled_tweens_but_not_those_ignoring_it(bool ignoreTimeScale, float expectedX)
    {
        var rig = new TweenRig();
        rig.Tween.IgnoreTimeScale = ignoreTimeScale;
        rig.Stage.Clock.TimeScale = 0f;

        rig.Tween.PlayForward();
        rig.Tick(0.25f, frames: 2);

        Assert.Equal(expectedX, rig.X, 3);
    }

    [Fact]
    public void Finished_listeners_run_in_order_each_time_a_single_pass_reaches_its_end()
    {
        var rig = new TweenRig();
        var calls = new List<string>();
        rig.Tween.AddOnFinished(() => calls.Add("first"));
        rig.Tween.AddOnFinished(() => calls.Add("second"));

        rig.Tween.PlayForward();
        // Six frames run two past the end, so a listener called again after the finish would add
        // extra entries.
        rig.Tick(0.25f, frames: 6);
        Assert.Equal(["first", "second"], calls);

        // The node stands at 100, so playing in reverse is a full pass with a finish of its own.
        rig.Tween.PlayReverse();
        rig.Tick(0.25f, frames: 6);
        Assert.Equal(["first", "second", "first", "second"], calls);

        // SetOnFinished replaces both earlier listeners, so the next finish adds a single entry.
        rig.Tween.SetOnFinished(() => calls.Add("only"));
        rig.Tween.PlayForward();
        rig.Tick(0.25f, frames: 4);
        Assert.Equal(["first", "second", "first", "second", "only"], calls);
    }

    [Theory]
    [InlineData(TweenStyle.Once, 0f, 50f)]
    [InlineData(TweenStyle.Loop, 0f, 50f)]
    [InlineData(TweenStyle.PingPong, 0f, 50f)]
    [InlineData(TweenStyle.Once, 1f, 0f)]
    public void Stopped_tween_stays_where_it_is_and_tells_no_finished_listener(TweenStyle style, float delay, float expectedX)
    {
        var rig = new TweenRig();
        rig.Tween.Style = style;
        rig.Tween.Delay = delay;
        var finished = 0;
        rig.Tween.AddOnFinished(() => finished++);
        rig.Tween.PlayForward();
        rig.Tick(0.25f, frames: 2);

        // The first three rows stop halfway through a pass, the last one halfway through its
        // one-second delay.
        rig.Tween.Stop();
        // Eight frames are two seconds, enough for a tween that kept running to finish, even with
        // half a second of delay left.
        rig.Tick(0.25f, frames: 8);

        Assert.Equal(expectedX, rig.X, 3);
        Assert.False(rig.Tween.IsPlaying);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void Listener_may_add_and_remove_listeners_while_they_run()
    {
        var rig = new TweenRig();
        var calls = new List<string>();
        Action later = () => calls.Add("later");
        Action removed = () => calls.Add("removed");
        // The first finish takes out a listener whose turn has not come, so it does not run, and
        // adds one that has to wait for the next finish.
        rig.Tween.AddOnFinished(() =>
        {
            calls.Add("editor");
            rig.Tween.RemoveOnFinished(removed);
            rig.Tween.AddOnFinished(later);
        });
        rig.Tween.AddOnFinished(removed);

        rig.Tween.PlayForward();
        rig.Tick(0.5f, frames: 2);
        Assert.Equal(["editor"], calls);

        rig.Tween.PlayForward();
        rig.Tick(0.5f, frames: 2);
        // The second finish adds "later" once more, yet it is heard once, because the new entry
        // again waits.
        Assert.Equal(["editor", "editor", "later"], calls);
    }

    [Fact]
    public void Listener_that_destroys_the_node_lets_the_other_listeners_run()
    {
        var rig = new TweenRig();
        var errors = new List<string>();
        rig.Stage.Log.Subscribe((kind, message) =>
        {
            if (kind is LogKind.Error or LogKind.Exception) errors.Add(message);
        });
        var calls = new List<string>();
        rig.Tween.AddOnFinished(() =>
        {
            calls.Add("destroyer");
            rig.Node.Destroy();
        });
        rig.Tween.AddOnFinished(() => calls.Add("after"));

        rig.Tween.PlayForward();
        // The tween finishes on the second frame; the other two tick the stage with the node
        // already destroyed, to show that this logs no error.
        rig.Tick(0.5f, frames: 4);

        Assert.Equal(["destroyer", "after"], calls);
        Assert.True(rig.Node.IsDestroyed);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(TweenStyle.Once)]
    [InlineData(TweenStyle.PingPong)]
    [InlineData(TweenStyle.Loop)]
    public void Steady_state_frames_do_not_allocate(TweenStyle style)
    {
        var rig = new TweenRig();
        rig.Tween.Style = style;
        // A thousand updates of a sixtieth of a second cover about 17 s, so no pass ends while
        // allocations are counted.
        rig.Tween.Duration = 1000f;
        rig.Tween.AddOnFinished(() => { });
        rig.Tween.PlayForward();
        // These frames let one-time allocations happen before the baseline is read.
        rig.Tick(1f / 60f, frames: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // OnUpdate is called directly to leave the stage's own work out of the measurement.
        for (var i = 0; i < 1000; i++) rig.Tween.OnUpdate();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
