namespace Platform.Tweens;

/// <summary>Fades the target's own alpha, which its subtree inherits.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1f;
    public float To { get; set; } = 1f;

    protected override void Apply(float eased) => Target.Alpha = Math.Clamp(From + (To - From) * eased, 0f, 1f);
}
