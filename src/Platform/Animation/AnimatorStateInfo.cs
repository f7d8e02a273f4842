namespace Platform.Animation;

/// <summary>A snapshot of where an animator is in a state.</summary>
public readonly struct AnimatorStateInfo
{
    public AnimatorStateInfo(AnimatorState state, float time)
    {
        State = state;
        Time = time;
    }

    /// <summary>Null when the animator has no state yet.</summary>
    public AnimatorState? State { get; }

    /// <summary>Seconds of state time since the state was entered.</summary>
    public float Time { get; }

    public string Name => State?.Name ?? string.Empty;
    public int NameHash => State?.NameHash ?? 0;
    public float Length => State?.Length ?? 0f;
    public bool Loop => State?.Loop ?? false;

    /// <summary>Time over length: 1 at the end of a single pass; in a loop the integer part counts completed loops.</summary>
    public float NormalizedTime => State == null ? 0f : State.Length > 0f ? Time / State.Length : 1f;

    public bool IsName(string name) => State != null && State.Name == name;

    public override string ToString() => State == null ? "(none)" : $"{Name} {NormalizedTime:0.###}";
}
