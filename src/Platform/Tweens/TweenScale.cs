/*
 * Overwrites the local scale without clamping: from 1 to 2, an eased value of 1.1 gives 2.1.
 */
using System.Numerics;

namespace Platform.Tweens;

/// <summary>Changes the target's local scale.</summary>
public sealed class TweenScale : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float eased) => Target.LocalScale = Vector3.Lerp(From, To, eased);
}
