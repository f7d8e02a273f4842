/*
 * Overwrites the local position; Vector3.Lerp does not clamp, so an eased value above 1 passes To.
 */
using System.Numerics;

namespace Platform.Tweens;

/// <summary>Moves the target's local position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float eased) => Target.LocalPosition = Vector3.Lerp(From, To, eased);
}
