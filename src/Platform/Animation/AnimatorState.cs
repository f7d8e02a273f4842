namespace Platform.Animation;

/// <summary>One state of a controller: how long it lasts, whether it loops, what it shows and where it leads.</summary>
public sealed class AnimatorState
{
    private readonly List<StateBehaviour> behaviours = new();
    private readonly List<AnimatorTransition> transitions = new();

    internal AnimatorState(string name, float length, bool loop, IMotion? motion, float speed)
    {
        if (length < 0f) throw new ArgumentOutOfRangeException(nameof(length), $"state \"{name}\" cannot have a negative length");
        if (speed < 0f) throw new ArgumentOutOfRangeException(nameof(speed), $"state \"{name}\" cannot have a negative speed");
        Name = name;
        NameHash = Animator.StringToHash(name);
        Length = length;
        Loop = loop;
        Motion = motion;
        Speed = speed;
    }

    public string Name { get; }
    public int NameHash { get; }

    /// <summary>Seconds of state time one pass takes.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>How fast state time runs against the animator's time.</summary>
    public float Speed { get; }

    public IMotion? Motion { get; }
    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    /// <summary>Trigger transitions leaving this state, tried in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>The state entered when a single pass of this state ends; null holds the last pose.</summary>
    public AnimatorState? ExitTo { get; internal set; }

    internal void AddBehaviour(StateBehaviour behaviour) => behaviours.Add(behaviour);

    internal void AddTransition(AnimatorTransition transition) => transitions.Add(transition);

    public override string ToString() => Name;
}
