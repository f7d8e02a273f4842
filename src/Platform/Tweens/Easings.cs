/*
 * Bends a tween's linear progress into eased progress: Tween.Sample passes its clamped factor to
 * Evaluate and hands the result to Apply.
 */
namespace Platform.Tweens;

public static class Easings
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The eased value for a progress from 0 to 1; every curve gives exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(Easing easing, float t)
    {
        // Returning the ends directly keeps them exact, whatever rounding the curve formulas
        // bring.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return easing switch
        {
            Easing.EaseIn => t * t * t,
            Easing.EaseOut => 1f - Cube(1f - t),
            Easing.EaseInOut => t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f,
            Easing.BackOut => 1f + (BackOvershoot + 1f) * Cube(t - 1f) + BackOvershoot * (t - 1f) * (t - 1f),
            Easing.BounceOut => BounceOut(t),
            Easing.BounceIn => 1f - BounceOut(1f - t),
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    private static float BounceOut(float t)
    {
        // Strength is span squared, so neighbouring arcs meet at 1; changing one constant alone
        // makes the curve jump.
        const float strength = 7.5625f;
        const float span = 2.75f;
        if (t < 1f / span) return strength * t * t;
        if (t < 2f / span)
        {
            // Centres t on this arc's lowest point: 0.5 becomes about -0.045, giving 0.0156 + 0.75
            // = 0.766.
            t -= 1.5f / span;
            return strength * t * t + 0.75f;
        }
        if (t < 2.5f / span)
        {
            t -= 2.25f / span;
            return strength * t * t + 0.9375f;
        }
        t -= 2.625f / span;
        return strength * t * t + 0.984375f;
    }
}
