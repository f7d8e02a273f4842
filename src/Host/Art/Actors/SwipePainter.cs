using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The cat's swipe: three bright claw strokes sweeping from the upper left to the lower right, bending round the
/// canvas's lower-left corner, pointed at both ends and thickest in the middle, in a warm glow.
/// </summary>
public static class SwipePainter
{
    public const int Size = 128;

    private const float From = MathF.PI / 12f;
    private const float Sweep = MathF.PI / 3f;
    private const float GlowWidth = 13f;

    private static readonly Vector2 Pivot = new(-8f, Size + 8f);
    private static readonly float[] Radii = [76f, 100f, 124f];
    private static readonly Vector3 Glow = Rgb.Of(0xFFE9A8);
    private static readonly Vector3 Stroke = Rgb.Of(0xFFF6E6);

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        foreach (var radius in Radii)
            canvas.Fill(p => Claw(p, radius, GlowWidth), p => new Vector4(Glow, 0.6f * Math.Clamp(-Claw(p, radius, GlowWidth) / GlowWidth, 0f, 1f)));
        foreach (var radius in Radii) canvas.Fill(p => Claw(p, radius, 5f), Stroke);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>A stroke along the circle of this radius around the pivot, tapering to a point at both ends.</summary>
    private static float Claw(Vector2 p, float radius, float halfWidth)
    {
        var q = p - Pivot;
        var along = Math.Clamp((MathF.Atan2(-q.Y, q.X) - From) / Sweep, 0f, 1f);
        var (sin, cos) = MathF.SinCos(From + along * Sweep);
        var onArc = Pivot + new Vector2(cos, -sin) * radius;
        return (p - onArc).Length() - halfWidth * MathF.Sin(along * MathF.PI);
    }
}
