using Platform.Scene;

namespace Platform.Animation;

/// <summary>
/// Plays the states of a <see cref="AnimatorController"/> on a target node, its own by default. It runs after every
/// update and frame task, so a trigger set anywhere in a frame takes effect in that same frame. The default state is
/// entered when the animator starts.
/// </summary>
public sealed class Animator : Component
{
    // A chain of zero-length states ending into each other must not hang the frame.
    private const int MaxEndTransitionsPerFrame = 8;

    // Room for the few triggers a frame sets, made with the animator, so that the first trigger allocates nothing.
    private readonly List<int> triggers = new(4);
    private AnimatorController? controller;
    private AnimatorState? current;
    private float time;
    private bool passFinished;
    private int entrySerial;
    private AnimatorState? requestedState;
    private float requestedNormalizedTime;
    private Node? target;
    private float speed = 1f;

    /// <summary>Raised after the behaviours of a newly entered state have run.</summary>
    public event Action<Animator, AnimatorStateInfo>? OnStateEntered;

    /// <summary>Raised once when a state that does not loop has played its length, before it exits.</summary>
    public event Action<Animator, AnimatorStateInfo>? OnStateFinished;

    /// <summary>Setting another controller after start drops set triggers and enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            triggers.Clear();
            requestedState = null;
            if (!HasStarted) return;
            if (value?.DefaultState != null) Transition(value.DefaultState, 0f);
            else Leave(++entrySerial);
        }
    }

    /// <summary>The node motions move; the animator's own node unless set.</summary>
    public Node Target
    {
        get => target ?? Node;
        set => target = value;
    }

    public float Speed
    {
        get => speed;
        set => speed = value < 0f ? throw new ArgumentOutOfRangeException(nameof(value), "animator speed cannot be negative") : value;
    }

    /// <summary>Runs on real time, so the animator keeps playing while the game's time is slowed or stopped.</summary>
    public bool IgnoreTimeScale { get; set; }

    public AnimatorStateInfo CurrentState => current == null ? default : new AnimatorStateInfo(current, time);

    /// <summary>A hash of a state or trigger name that is the same in every run of the program.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = 2166136261u;
            foreach (var c in name)
            {
                hash ^= c;
                hash *= 16777619u;
            }
            return (int)hash;
        }
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int hash)
    {
        if (!triggers.Contains(hash)) triggers.Add(hash);
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int hash) => triggers.Remove(hash);

    public bool IsTriggerSet(string name) => IsTriggerSet(StringToHash(name));

    public bool IsTriggerSet(int hash) => triggers.Contains(hash);

    /// <summary>Enters a state at once (again, when it is the current one); before start it replaces the default state.</summary>
    public void Play(string stateName, float normalizedTime = 0f) => Play(StringToHash(stateName), normalizedTime, stateName);

    public void Play(int stateHash, float normalizedTime = 0f) => Play(stateHash, normalizedTime, null);

    protected override void OnStart()
    {
        if (requestedState != null)
        {
            var requested = requestedState;
            requestedState = null;
            Transition(requested, requestedNormalizedTime * requested.Length);
        }
        else if (controller?.DefaultState != null) Transition(controller.DefaultState, 0f);
    }

    protected internal override void OnLateUpdate()
    {
        if (current == null) return;
        var clock = Stage!.Clock;
        var delta = (IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime) * speed;
        TakeTriggeredTransition();
        Advance(delta);
        ApplyMotion();
    }

    private void Play(int stateHash, float normalizedTime, string? stateName)
    {
        var state = controller?.GetState(stateHash) ?? throw new ArgumentException(
            $"animator on \"{Node?.Name}\" has no state {stateName ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}" +
            $" in controller \"{controller?.Name ?? "(none)"}\"", nameof(stateHash));
        normalizedTime = Math.Clamp(normalizedTime, 0f, 1f);
        if (HasStarted)
        {
            Transition(state, normalizedTime * state.Length);
            return;
        }
        requestedState = state;
        requestedNormalizedTime = normalizedTime;
    }

    private void TakeTriggeredTransition()
    {
        if (triggers.Count == 0) return;
        if (!TryTake(controller!.AnyStateTransitions)) TryTake(current!.Transitions);
    }

    private bool TryTake(IReadOnlyList<AnimatorTransition> transitions)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            var index = triggers.IndexOf(transition.TriggerHash);
            if (index < 0) continue;
            triggers.RemoveAt(index);
            Transition(transition.Target, 0f);
            return true;
        }
        return false;
    }

    // Time left over when a pass ends is carried into the next state, so state lengths hold whatever the frame rate.
    private void Advance(float delta)
    {
        for (var hops = 0; current != null && hops < MaxEndTransitionsPerFrame; hops++)
        {
            var state = current;
            var step = delta * state.Speed;
            if (state.Loop)
            {
                time += step;
                return;
            }
            if (passFinished) return;
            var left = state.Length - time;
            if (step < left)
            {
                time += step;
                return;
            }
            time = state.Length;
            passFinished = true;
            delta = state.Speed > 0f ? (step - left) / state.Speed : 0f;
            var serial = entrySerial;
            ApplyMotion();
            OnStateFinished?.Invoke(this, CurrentState);
            if (serial != entrySerial || state.ExitTo == null) return;
            Transition(state.ExitTo, 0f);
        }
    }

    private void Transition(AnimatorState next, float startTime)
    {
        var serial = ++entrySerial;
        if (Leave(serial)) Enter(next, startTime);
    }

    // Returns false when an exit behaviour entered another state itself.
    private bool Leave(int serial)
    {
        if (current == null) return true;
        var leaving = new AnimatorStateInfo(current, time);
        current = null;
        var behaviours = leaving.State!.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].OnStateExit(this, leaving);
            if (serial != entrySerial) return false;
        }
        return true;
    }

    private void Enter(AnimatorState state, float startTime)
    {
        var serial = ++entrySerial;
        current = state;
        time = startTime;
        passFinished = false;
        ApplyMotion();
        var entered = CurrentState;
        var behaviours = state.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].OnStateEnter(this, entered);
            if (serial != entrySerial) return;
        }
        OnStateEntered?.Invoke(this, entered);
    }

    private void ApplyMotion()
    {
        if (current?.Motion == null) return;
        var node = Target;
        if (node.IsDestroyed) return;
        current.Motion.Apply(node, time, CurrentState.NormalizedTime);
    }
}
