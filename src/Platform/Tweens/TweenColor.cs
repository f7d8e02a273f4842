/*
 * Overwrites the target's tint for each eased value, blending alpha along with red, green and
 * blue.
 */
namespace Platform.Tweens;

/// <summary>Blends the target's tint channel by channel.</summary>
public sealed class TweenColor : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float eased) => Target.Tint = new Color(
        Blend(From.R, To.R, eased), Blend(From.G, To.G, eased), Blend(From.B, To.B, eased), Blend(From.A, To.A, eased));

    /// <summary>
    /// From 0.5 to 1, an eased value of 1.2 gives 1.1, held to 1.
    /// </summary>
    private static float Blend(float from, float to, float eased) => Math.Clamp(from + (to - from) * eased, 0f, 1f);
}
