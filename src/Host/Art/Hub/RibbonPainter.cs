using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Hub;

/// <summary>
/// The pop-up ribbons: a wide band in the colour of the title's rate or the trophy's level (bronze 795336, silver
/// 849BB7, gold F3A550), its notched tails folded behind it in a darker shade, a lighter stripe along its top and a
/// thin cream edge, and a star at each end.
/// </summary>
public static class RibbonPainter
{
    private const int Width = 640;
    private const int Height = 150;
    private const float BandHalfWidth = 250f;
    private const float BandHalfHeight = 46f;

    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);

    public static SkinImage Paint(Vector3 colour)
    {
        var canvas = new SkinCanvas(Width, Height);
        var centre = new Vector2(Width / 2f, Height / 2f);
        var tail = colour * 0.72f;
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = centre.X + side * (BandHalfWidth - 30f);
            var outer = centre.X + side * (BandHalfWidth + 62f);
            var top = centre.Y - BandHalfHeight + 26f;
            var bottom = centre.Y + BandHalfHeight + 20f;
            var notch = outer - side * 26f;
            Func<Vector2, float> tailShape = p => MathF.Max(
                MathF.Max(MathF.Max(side * (inner - p.X), side * (p.X - outer)), MathF.Max(top - p.Y, p.Y - bottom)),
                -SkinField.Triangle(p, new Vector2(outer + side * 2f, top - 1f), new Vector2(notch, (top + bottom) / 2f), new Vector2(outer + side * 2f, bottom + 1f)));
            Ink.Outlined(canvas, tailShape, tail, 2.5f);
            canvas.Fill(p => MathF.Max(SkinField.Triangle(p, new Vector2(inner, bottom), new Vector2(inner + side * 30f, bottom), new Vector2(inner + side * 30f, bottom - 20f)), 0f),
                tail * 0.7f);
        }
        var band = new Vector2(BandHalfWidth, BandHalfHeight);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, centre, band, 10f), colour, Light.Flat(colour, centre.Y - band.Y, centre.Y + band.Y), 3f);
        canvas.Fill(p => MathF.Abs(SkinField.RoundedRect(p, centre, band - new Vector2(7f), 6f)) - 1.4f, Cream, 0.85f);
        canvas.Fill(p => SkinField.RoundedRect(p, centre - new Vector2(0f, band.Y - 14f), new Vector2(band.X - 16f, 5f), 5f), Vector3.One, 0.25f);
        foreach (var side in new[] { -1f, 1f })
        {
            var star = centre + new Vector2(side * (band.X - 32f), 0f);
            Ink.Outlined(canvas, p => GlyphShapes.Star(p, star, 15f, 6.5f), Cream, 2f);
        }
        return canvas.ToImage(ArtLayout.Fit);
    }
}
