using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>The four-pointed twinkle that marks a better prop: one more for each level above the first.</summary>
public static class Sparkle
{
    private static readonly Vector3 Colour = Rgb.Of(0xFFF3C4);

    public static void Paint(SkinCanvas canvas, Vector2 centre, float reach)
    {
        Light.Glow(canvas, Colour, centre, reach * 1.2f, 0.35f);
        canvas.Fill(p => MathF.Min(Diamond(p - centre, reach * 0.22f, reach), Diamond(p - centre, reach, reach * 0.22f)), Colour);
    }

    /// <summary>A rhombus with these half-diagonals; close to the true distance near its edge.</summary>
    private static float Diamond(Vector2 p, float halfWidth, float halfHeight) =>
        (MathF.Abs(p.X) / halfWidth + MathF.Abs(p.Y) / halfHeight - 1f) * halfWidth * halfHeight / MathF.Sqrt(halfWidth * halfWidth + halfHeight * halfHeight);
}
