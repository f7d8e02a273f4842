using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Hub;

/// <summary>
/// The head icon's frames ("Frame01" and on): a rounded-square ring around the icon in the frame's own colour, lit from
/// above, with a bead at each corner and a gem at the top; the middle stays clear for the icon.
/// </summary>
public static class FramePainter
{
    private const int Size = 116;

    public static SkinImage Paint(int number)
    {
        var colour = ArtPalette.Fills[(number * 3 + 1) % ArtPalette.Fills.Length].ToNumerics();
        var bead = ArtPalette.Fills[(number * 3 + 5) % ArtPalette.Fills.Length].ToNumerics();
        var canvas = new SkinCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        Func<Vector2, float> ring = p => MathF.Max(SkinField.RoundedRect(p, centre, new Vector2(Size / 2f - 4f), 24f),
            -SkinField.RoundedRect(p, centre, new Vector2(Size / 2f - 13f), 16f));
        Ink.Outlined(canvas, ring, colour, Light.Flat(colour, 0f, Size), 2.5f);
        canvas.Fill(p => MathF.Abs(SkinField.RoundedRect(p, centre, new Vector2(Size / 2f - 8.5f), 20f)) - 0.9f, Vector3.One, 0.45f);
        foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var at = centre + new Vector2(x, y) * (Size / 2f - 14f);
            Ink.Outlined(canvas, p => SkinField.Circle(p, at, 6f), bead, Light.Round(bead, at, 6f), 1.8f);
        }
        var gem = centre - new Vector2(0f, Size / 2f - 8f);
        Ink.Outlined(canvas, p => GlyphShapes.Star(p, gem, 10f, 4.5f), bead, 1.8f);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
