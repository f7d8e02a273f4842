namespace Platform.Animation;

/// <summary>A move to <see cref="Target"/> that happens when its trigger is set.</summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string trigger, AnimatorState target)
    {
        Trigger = trigger;
        TriggerHash = Animator.StringToHash(trigger);
        Target = target;
    }

    public string Trigger { get; }
    public int TriggerHash { get; }
    public AnimatorState Target { get; }
}
