using System.Numerics;
using Platform.Scene;

namespace Platform.Animation;

/// <summary>
/// A motion computed in code: a step that moves, scales, turns or fades the target for a given time.
/// The ready-made steps write absolute values to one channel each, so several can be combined with
/// <see cref="MotionGroup"/> and other code may drive the channels they leave alone; animate a child that holds
/// the picture when the node itself is moved by game code.
/// </summary>
public sealed class ProceduralMotion : IMotion
{
    private readonly Action<Node, float> step;

    public ProceduralMotion(Action<Node, float> step, MotionTime time = MotionTime.Seconds)
    {
        this.step = step;
        Time = time;
    }

    public MotionTime Time { get; }

    public void Apply(Node target, float stateTime, float normalizedTime) =>
        step(target, Time == MotionTime.Seconds ? stateTime : CycleProgress(normalizedTime));

    /// <summary>Moves the target up and down around <paramref name="restY"/>, one full swing per period.</summary>
    public static ProceduralMotion Bob(float amplitude, float period, float restY = 0f) =>
        new((node, t) =>
        {
            var position = node.LocalPosition;
            position.Y = restY + amplitude * Wave(t, period);
            node.LocalPosition = position;
        });

    /// <summary>Sways the target's screen rotation between plus and minus <paramref name="degrees"/>.</summary>
    public static ProceduralMotion Lean(float degrees, float period, float restDegrees = 0f) =>
        new((node, t) => node.Rotation = restDegrees + degrees * Wave(t, period));

    /// <summary>Takes the target's alpha from <paramref name="from"/> to 0 over the state.</summary>
    public static ProceduralMotion FadeOut(float from = 1f) =>
        new((node, t) => node.Alpha = from * (1f - t), MotionTime.Normalized);

    /// <summary>Scales the target in X and Y from <paramref name="from"/> to <paramref name="to"/> over the state.</summary>
    public static ProceduralMotion ScaleTo(float to, float from = 1f) =>
        new((node, t) =>
        {
            var size = from + (to - from) * t;
            node.LocalScale = new Vector3(size, size, node.LocalScale.Z);
        }, MotionTime.Normalized);

    /// <summary>Shakes the target sideways around <paramref name="restX"/>, dying down to rest at the state's end.</summary>
    public static ProceduralMotion Shake(float amplitude, int swings = 4, float restX = 0f) =>
        new((node, t) =>
        {
            var position = node.LocalPosition;
            position.X = restX + amplitude * (1f - t) * MathF.Sin(t * swings * MathF.Tau);
            node.LocalPosition = position;
        }, MotionTime.Normalized);

    private static float Wave(float seconds, float period) =>
        period <= 0f ? 0f : MathF.Sin(seconds / period * MathF.Tau);

    // A finished single pass must stay at 1, while a loop restarts from 0 on each whole number.
    private static float CycleProgress(float normalizedTime) =>
        normalizedTime <= 1f ? MathF.Max(normalizedTime, 0f) : normalizedTime - MathF.Floor(normalizedTime);
}
