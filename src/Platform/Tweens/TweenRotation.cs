using System.Numerics;

namespace Platform.Tweens;

/// <summary>Turns the target through its Euler angles in degrees; each axis moves on its own, so 0 to 360 is a full turn.</summary>
public sealed class TweenRotation : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float eased) => Target.LocalEulerAngles = Vector3.Lerp(From, To, eased);
}
