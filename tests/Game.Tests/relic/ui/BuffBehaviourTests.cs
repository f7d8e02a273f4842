/*
 * Follows a time buff from lying on its point to being destroyed, either because its end time
 * passes or because it is grabbed. Each test sets an end time relative to the stage's wall clock,
 * runs frames, and checks the recorded removals, the sounds and the animator state. The two ways
 * out exclude each other: expiry removes the slot and plays a sound, a grab does neither.
 */
using Platform.Animation;
using Platform.Physics;
using Script.Manager;
using Script.Tests.Ui;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Buff;

namespace Script.Tests.Relic.Ui;

public class BuffBehaviourTests
{
    private const int Slot = 3;

    private readonly ActorStage stage = new();
    private readonly BuffBehaviour buff;

    /// <summary>
    /// Sets the clock before the buff is built and runs one frame, so each test begins with a
    /// placed buff and a known time.
    /// </summary>
    public BuffBehaviourTests()
    {
        stage.Now = 1_700_000_000;
        buff = stage.Place<BuffBehaviour>(ActorStage.Buff, Slot, 2f, TemplatePath.TIME_BUFF);
        stage.Ui.Tick();
    }

    private string State => buff.Animator.CurrentState.Name;

    /// <summary>
    /// False when no collider is found as well as when the one found is disabled, so it covers both
    /// ways of making a buff unclickable.
    /// </summary>
    private bool Reachable => buff.Node.GetComponentInChildren<Collider>() is { IsActiveAndEnabled: true };

    [Fact]
    public void A_buff_whose_end_is_now_expires_in_that_frame_once_and_goes_when_its_leaving_has_played()
    {
        // An end equal to the current second already counts as passed, so a single frame is
        // enough.
        buff.SetEndTimestamp(stage.Now);

        stage.Ui.Tick();

        Assert.Equal([Slot], stage.Removals.Slots);
        Assert.Equal([SoundManager.OUT], stage.Ui.Effects);
        Assert.Equal(ActorControllers.Dead, State);
        Assert.False(Reachable);

        // Moves the clock well past the end while the leaving animation plays; the slot must not
        // be removed a second time.
        stage.Now += 60;
        // Two frames beyond the animation's length leave room for its end to be noticed and the
        // node destroyed.
        stage.Ui.Wait(ActorControllers.BuffDeadSeconds + 2 * UiFixture.Frame);

        Assert.Equal([Slot], stage.Removals.Slots);
        Assert.True(buff.Node.IsDestroyed);
    }

    [Fact]
    public void A_buff_lies_until_its_end_time()
    {
        buff.SetEndTimestamp(stage.Now + 1);

        stage.Ui.Wait(0.5f);

        Assert.Empty(stage.Removals.Slots);
        Assert.Equal(ActorControllers.Idle, State);
        Assert.True(Reachable);
    }

    [Fact]
    public void A_grabbed_buff_whose_end_passes_while_it_leaves_keeps_its_slot_and_leaves_as_grabbed()
    {
        buff.SetEndTimestamp(stage.Now + 1);

        // The grab comes first and the end time is reached a frame later. Expiry must then be
        // ignored, or the state would be Dead instead of Out and slot 3 would be recorded as
        // removed.
        buff.OnBuffOut();
        stage.Ui.Tick();
        stage.Now += 1;
        stage.Ui.Tick();

        Assert.Empty(stage.Removals.Slots);
        Assert.Empty(stage.Ui.Effects);
        Assert.Equal(ActorControllers.Out, State);
        Assert.False(Reachable);

        stage.Ui.Wait(ActorControllers.BuffOutSeconds + 2 * UiFixture.Frame);

        Assert.True(buff.Node.IsDestroyed);
        Assert.Empty(stage.Removals.Slots);
    }
}
