using System.Numerics;
using Platform.Animation;

namespace Script.Ui.Relic;

/// <summary>The moves of the relic's actors that the platform's ready-made motions do not cover.</summary>
internal static class ActorMotions
{
    /// <summary>
    /// A stroll out and back over the state: forward by <paramref name="distance"/> and towards the viewer by
    /// <paramref name="dip"/> at its middle. The figure turns before it sets off, so its facing picks the side, and it
    /// ends where it started, so that a figure never wanders off its point.
    /// </summary>
    public static ProceduralMotion Stroll(float distance, float dip) =>
        new((node, t) =>
        {
            var reach = MathF.Sin(MathF.PI * t);
            node.LocalPosition = new Vector3(distance * reach, -dip * reach, node.LocalPosition.Z);
        }, MotionTime.Normalized);

    /// <summary>Swells and shrinks the target by <paramref name="amount"/> of its size, once per period.</summary>
    public static ProceduralMotion Pulse(float amount, float period) =>
        new((node, t) =>
        {
            var size = 1f + amount * MathF.Sin(t / period * MathF.Tau);
            node.LocalScale = new Vector3(size, size, node.LocalScale.Z);
        });

    /// <summary>Lifts the target from its rest by <paramref name="height"/> over the state.</summary>
    public static ProceduralMotion Rise(float height) =>
        new((node, t) => node.LocalPosition = node.LocalPosition with { Y = height * t }, MotionTime.Normalized);
}
