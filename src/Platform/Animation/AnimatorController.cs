namespace Platform.Animation;

/// <summary>
/// The states of an animated actor and the ways between them, built once in code and shared by any number of
/// animators. Define the states first, then the transitions and behaviours that refer to them:
/// <code>
/// new AnimatorController("Walker")
///     .State("Idle", 1.2f, loop: true, idleFrames)
///     .State("Walk", 2f, loop: false, walkFrames)
///     .State("Jump", 0.6f, motion: ProceduralMotion.Bob(20f, 1.2f))
///     .OnTrigger("Idle", "Move", "Walk")
///     .OnEnd("Walk", "Idle")
///     .OnTriggerFromAny("Jump", "Jump");
/// </code>
/// The first state defined is the default unless <see cref="Default"/> names another.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();
    private readonly Dictionary<int, AnimatorState> statesByHash = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => states;
    public AnimatorState? DefaultState { get; private set; }

    /// <summary>Trigger transitions that may leave any state, tried before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorController State(string name, float length, bool loop = false, IMotion? motion = null, float speed = 1f)
    {
        var state = new AnimatorState(name, length, loop, motion, speed);
        if (statesByHash.TryGetValue(state.NameHash, out var existing))
            throw new ArgumentException(existing.Name == name
                ? $"controller \"{Name}\" already has a state \"{name}\""
                : $"state names \"{existing.Name}\" and \"{name}\" of controller \"{Name}\" share a hash; rename one", nameof(name));
        states.Add(state);
        statesByHash.Add(state.NameHash, state);
        DefaultState ??= state;
        return this;
    }

    public AnimatorController Default(string state)
    {
        DefaultState = Require(state);
        return this;
    }

    /// <summary>Goes from <paramref name="from"/> to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public AnimatorController OnTrigger(string from, string trigger, string to)
    {
        Require(from).AddTransition(new AnimatorTransition(trigger, Require(to)));
        return this;
    }

    /// <summary>Goes to <paramref name="to"/> from whatever state is playing, itself included, when <paramref name="trigger"/> is set.</summary>
    public AnimatorController OnTriggerFromAny(string trigger, string to)
    {
        anyStateTransitions.Add(new AnimatorTransition(trigger, Require(to)));
        return this;
    }

    /// <summary>Goes from <paramref name="from"/>, which must not loop, to <paramref name="to"/> when its length has played.</summary>
    public AnimatorController OnEnd(string from, string to)
    {
        var state = Require(from);
        if (state.Loop) throw new ArgumentException($"state \"{from}\" of controller \"{Name}\" loops, so it never ends", nameof(from));
        state.ExitTo = Require(to);
        return this;
    }

    public AnimatorController Behaviour(string state, StateBehaviour behaviour)
    {
        Require(state).AddBehaviour(behaviour);
        return this;
    }

    public AnimatorState? GetState(string name) => GetState(Animator.StringToHash(name));

    public AnimatorState? GetState(int nameHash) => statesByHash.GetValueOrDefault(nameHash);

    private AnimatorState Require(string name) =>
        GetState(name) ?? throw new ArgumentException($"controller \"{Name}\" has no state \"{name}\"; define states before what refers to them", nameof(name));

    public override string ToString() => Name;
}
