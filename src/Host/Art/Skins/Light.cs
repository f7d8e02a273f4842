using System.Numerics;

namespace Host.Art.Skins;

/// <summary>
/// The light of the generated figures: from above, a little to the left, so a round body is lighter at the top, deeper
/// towards the ground and has a soft glow at its upper left.
/// </summary>
public static class Light
{
    /// <summary>The face of a round shape around <paramref name="centre"/> with the given radius.</summary>
    public static Func<Vector2, Vector4> Round(Vector3 colour, Vector2 centre, float radius) => p =>
    {
        var q = (p - centre) / radius;
        var height = Math.Clamp((1f - q.Y) / 2f, 0f, 1f);
        var shaded = Vector3.Lerp(colour * 0.84f, Vector3.Lerp(colour, Vector3.One, 0.2f), height);
        var glow = 1f - Math.Clamp((q - new Vector2(-0.38f, -0.45f)).Length() / 0.55f, 0f, 1f);
        return new Vector4(Vector3.Lerp(shaded, Vector3.One, 0.3f * glow * glow), 1f);
    };

    /// <summary>The face of a flat shape from <paramref name="top"/> to <paramref name="bottom"/>: lighter at the top.</summary>
    public static Func<Vector2, Vector4> Flat(Vector3 colour, float top, float bottom) => p =>
    {
        var depth = Math.Clamp((p.Y - top) / MathF.Max(bottom - top, 1f), 0f, 1f);
        return new Vector4(Vector3.Lerp(Vector3.Lerp(colour, Vector3.One, 0.12f), colour * 0.86f, depth), 1f);
    };

    /// <summary>A soft round glow of light, strongest at <paramref name="centre"/> and gone at <paramref name="radius"/>.</summary>
    public static void Glow(SkinCanvas canvas, Vector3 colour, Vector2 centre, float radius, float strength) =>
        canvas.Fill(p => SkinField.Circle(p, centre, radius),
            p => new Vector4(colour, strength * MathF.Pow(1f - Math.Clamp((p - centre).Length() / radius, 0f, 1f), 2f)));
}
