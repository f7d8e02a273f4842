/*
 * Checks when an animator changes state and what it reports while doing so: triggers, end
 * transitions, direct Play calls, enter and exit behaviours, and time scaling. Controllers are
 * built in code and played through AnimatorRig, whose first tick enters the starting state.
 * Recording behaviours write to the test's log, where the order of calls can be compared as a
 * list.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the log starts empty
    /// without any clean-up.
    /// </summary>
    private readonly List<string> log = new();

    /// <summary>
    /// Idle loops and is left only by the Move trigger, while Walk plays once and returns by
    /// itself. Walk carries two recorders with different suffixes so that the log shows the order
    /// among behaviours of one state.
    /// </summary>
    private AnimatorController IdleWalkController(float walkLength = 1f) =>
        new AnimatorController("Walker")
            .State("Idle", 1.2f, loop: true)
            .State("Walk", walkLength)
            .OnTrigger("Idle", "Move", "Walk")
            .OnEnd("Walk", "Idle")
            .Behaviour("Idle", new RecordingBehaviour(log))
            .Behaviour("Walk", new RecordingBehaviour(log, " A"))
            .Behaviour("Walk", new RecordingBehaviour(log, " B"));

    [Fact]
    public void Default_state_is_entered_once_when_the_animator_starts()
    {
        var rig = new AnimatorRig(IdleWalkController());
        var entered = new List<string>();
        rig.Animator.OnStateEntered += (_, state) => entered.Add(state.Name);

        // No state is current until the first tick, which both enters Idle and advances it: three
        // ticks of 0.25 s give 0.75 s, not 0.5 s.
        Assert.Equal("", rig.State);
        rig.Tick(0.25f, frames: 3);

        Assert.Equal(["enter Idle"], log);
        Assert.Equal(["Idle"], entered);
        Assert.Equal(0.75f, rig.Animator.CurrentState.Time, 4);
    }

    [Fact]
    public void Play_before_start_enters_that_state_instead_of_the_default()
    {
        var rig = new AnimatorRig(IdleWalkController());

        // The second argument is a normalized start time: half of Walk's one second, plus the 0.25
        // s tick, gives 0.75. Idle must not appear in the log at all.
        rig.Animator.Play("Walk", 0.5f);
        rig.Tick(0.25f);

        Assert.Equal(["enter Walk A", "enter Walk B"], log);
        Assert.Equal(0.75f, rig.Animator.CurrentState.NormalizedTime, 4);
    }

    [Fact]
    public void Trigger_and_end_transitions_call_exit_and_enter_behaviours_in_order_after_the_state_length()
    {
        var rig = new AnimatorRig(IdleWalkController());
        rig.Tick(0.25f);

        rig.Animator.SetTrigger("Move");
        // The tick that takes the trigger also advances Walk, so three ticks already stand at 0.75
        // of its length.
        rig.Tick(0.25f, frames: 3);
        Assert.Equal("Walk", rig.State);
        Assert.Equal(0.75f, rig.Animator.CurrentState.NormalizedTime, 4);

        // Brings Walk to exactly 1.0: reaching the length is enough to end the state, with no need
        // to pass it.
        rig.Tick(0.25f);
        Assert.Equal("Idle", rig.State);
        Assert.Equal(
            ["enter Idle", "exit Idle", "enter Walk A", "enter Walk B", "exit Walk A", "exit Walk B", "enter Idle"], log);
    }

    [Theory]
    [InlineData(60, 1f, 1f)]
    [InlineData(30, 1f, 1f)]
    [InlineData(7, 1f, 1f)]
    [InlineData(60, 2f, 1f)]
    [InlineData(60, 1f, 0.5f)]
    public void End_transition_takes_the_state_length_at_any_frame_rate_and_speed(int framesPerSecond, float animatorSpeed, float stateSpeed)
    {
        // Not a whole number of frames at any of the tested rates, so the state ends between two
        // frames and leaves an overshoot to check.
        const float length = 1.013f;
        var controller = new AnimatorController("Timed")
            .State("Idle", 1f, loop: true)
            .State("Walk", length, speed: stateSpeed)
            .OnEnd("Walk", "Idle");
        var rig = new AnimatorRig(controller);
        rig.Animator.Speed = animatorSpeed;
        rig.Animator.Play("Walk");
        var frame = 1f / framesPerSecond;
        var seconds = length / (animatorSpeed * stateSpeed);
        // The first frame at or past the end. At 60 frames a second and normal speeds, 1.013 * 60
        // = 60.78 gives 61: Walk must still play after 60 frames and be gone after the next.
        var framesNeeded = (int)MathF.Ceiling(seconds * framesPerSecond);

        rig.Tick(frame, framesNeeded - 1);
        Assert.Equal("Walk", rig.State);
        rig.Tick(frame);

        Assert.Equal("Idle", rig.State);
        // Time left over after the end carries into Idle. Only the animator's speed scales it, as
        // Idle runs at speed 1: with Walk at half speed, 122 frames last 2.0333 s against 2.026 s,
        // so Idle starts at about 0.0073 s.
        var overshoot = (framesNeeded * frame - seconds) * animatorSpeed;
        Assert.Equal(overshoot, rig.Animator.CurrentState.Time, 3);
    }

    [Fact]
    public void Trigger_is_consumed_by_the_one_transition_that_uses_it()
    {
        var controller = new AnimatorController("Chain")
            .State("Idle", 1f, loop: true)
            .State("Walk", 1f, loop: true)
            .State("Run", 1f, loop: true)
            .OnTrigger("Idle", "Move", "Walk")
            .OnTrigger("Walk", "Move", "Run");
        var rig = new AnimatorRig(controller);
        rig.Tick(0.1f);

        rig.Animator.SetTrigger("Move");
        // Setting the trigger again, this time by hash, must not queue a second use. Otherwise the
        // later ticks would carry the animator on from Walk to Run.
        rig.Animator.SetTrigger(Animator.StringToHash("Move"));
        rig.Tick(0.1f, frames: 3);

        Assert.Equal("Walk", rig.State);
        Assert.False(rig.Animator.IsTriggerSet("Move"));
    }

    [Theory]
    [InlineData(false, "Attack")]
    [InlineData(true, "Walk")]
    public void Trigger_without_a_transition_stays_set_until_a_later_state_uses_it_or_it_is_reset(bool reset, string expected)
    {
        var controller = new AnimatorController("Fighter")
            .State("Idle", 1f, loop: true)
            .State("Walk", 1f, loop: true)
            .State("Attack", 0.5f)
            .OnTrigger("Idle", "Move", "Walk")
            .OnTrigger("Walk", "Attack", "Attack");
        var rig = new AnimatorRig(controller);
        rig.Tick(0.1f);

        // Idle has no transition for Attack, so the trigger waits. Once Move leads to Walk, the
        // waiting trigger takes the animator on to Attack within the same two ticks, unless it was
        // reset before.
        rig.Animator.SetTrigger("Attack");
        rig.Tick(0.1f, frames: 2);
        Assert.Equal("Idle", rig.State);
        Assert.True(rig.Animator.IsTriggerSet("Attack"));

        if (reset) rig.Animator.ResetTrigger("Attack");
        rig.Animator.SetTrigger("Move");
        rig.Tick(0.1f, frames: 2);

        Assert.Equal(expected, rig.State);
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Walk")]
    [InlineData("Dead")]
    public void Trigger_from_any_state_leaves_every_state_including_its_target(string from)
    {
        var controller = new AnimatorController("Mortal")
            .State("Idle", 1f, loop: true)
            .State("Walk", 1f, loop: true)
            .State("Dead", 1f)
            .OnTrigger("Walk", "Dead", "Idle")
            .OnTriggerFromAny("Dead", "Dead")
            .Behaviour("Dead", new RecordingBehaviour(log));
        var rig = new AnimatorRig(controller);
        rig.Animator.Play(from);
        rig.Tick(0.1f);
        // Drops the entry made while setting up, which for the Dead case would already have logged
        // "enter Dead".
        log.Clear();

        rig.Animator.SetTrigger("Dead");
        rig.Tick(0.1f);

        Assert.Equal("Dead", rig.State);
        // Starting from Dead, the state is left and entered anew rather than ignored as already
        // current.
        Assert.Equal(from == "Dead" ? ["exit Dead", "enter Dead"] : ["enter Dead"], log);
    }

    [Fact]
    public void Animators_sharing_a_controller_play_independently()
    {
        var controller = IdleWalkController();
        var first = new AnimatorRig(controller);
        var second = new AnimatorRig(controller);
        first.Tick(0.1f);
        second.Tick(0.1f);

        // Only the first animator gets the trigger. The second keeps its own state and time, 0.1 +
        // 0.3 = 0.4 s, although both play the same controller object.
        first.Animator.SetTrigger("Move");
        first.Tick(0.1f);
        second.Tick(0.3f);

        Assert.Equal("Walk", first.State);
        Assert.Equal("Idle", second.State);
        Assert.Equal(0.4f, second.Animator.CurrentState.Time, 4);
    }

    [Fact]
    public void Behaviour_that_plays_another_state_on_enter_stops_the_rest_of_the_abandoned_entry()
    {
        var controller = new AnimatorController("Redirect")
            .State("Idle", 1f, loop: true)
            .State("Walk", 1f, loop: true)
            .Behaviour("Idle", new PlayOnEnter("Walk"))
            .Behaviour("Idle", new RecordingBehaviour(log))
            .Behaviour("Walk", new RecordingBehaviour(log));
        var rig = new AnimatorRig(controller);
        var entered = new List<string>();
        rig.Animator.OnStateEntered += (_, state) => entered.Add(state.Name);

        rig.Tick(0.1f);

        Assert.Equal("Walk", rig.State);
        // PlayOnEnter switches to Walk in the middle of entering Idle, so the recorder behind it
        // never hears of that entry, yet still gets Idle's exit. The entered event likewise names
        // only Walk.
        Assert.Equal(["exit Idle", "enter Walk"], log);
        Assert.Equal(["Walk"], entered);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void Time_scale_zero_freezes_the_animator_unless_it_ignores_time_scale(bool ignoreTimeScale, float expectedTime)
    {
        var rig = new AnimatorRig(IdleWalkController());
        rig.Animator.IgnoreTimeScale = ignoreTimeScale;
        rig.Stage.Clock.TimeScale = 0f;

        // With the scale at zero, scaled time stands still, while an animator that ignores it
        // gains the full 2 * 0.25 = 0.5 s.
        rig.Tick(0.25f, frames: 2);

        Assert.Equal(expectedTime, rig.Animator.CurrentState.Time, 4);
    }

    [Fact]
    public void State_name_hashes_are_the_same_in_every_run()
    {
        // A fixed number, because .NET's own string hash codes differ from one process to the next
        // and would fail here.
        Assert.Equal(2133600820, Animator.StringToHash("Move"));
        Assert.Equal(Animator.StringToHash("Idle"), new AnimatorController("C").State("Idle", 1f).States[0].NameHash);
    }

    [Fact]
    public void Transitions_must_name_states_that_exist()
    {
        var controller = new AnimatorController("Partial").State("Idle", 1f);

        // The first call names a missing target, the second a missing source. Both must throw
        // while the controller is being built, before an animator plays it.
        Assert.Throws<ArgumentException>(() => controller.OnTrigger("Idle", "Move", "Walk"));
        Assert.Throws<ArgumentException>(() => controller.OnEnd("Walk", "Idle"));
    }

    /// <summary>
    /// Calls Play from inside the enter callback, to make a state change start while another is
    /// still under way.
    /// </summary>
    private sealed class PlayOnEnter(string state) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo info) => animator.Play(state);
    }
}
