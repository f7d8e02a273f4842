using System.Numerics;
using Host.Art.Hub;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>A title's rate: one to three stars in a row in the rate's colour (bronze, silver, gold), the rest faint.</summary>
public static class StarsPainter
{
    public const int Width = 84;
    public const int Height = 28;
    public const int Slots = 3;

    private static readonly Vector3[] RateColours = [Rgb.Of(0x795336), Rgb.Of(0x849BB7), Rgb.Of(0xF3A550)];
    private static readonly Vector3 Faint = Rgb.Of(0xE6DCCB);

    public static SkinImage Paint(int rate)
    {
        var canvas = new SkinCanvas(Width, Height);
        var colour = RateColours[Math.Clamp(rate, 1, Slots) - 1];
        for (var slot = 0; slot < Slots; slot++)
        {
            var centre = new Vector2(Height / 2f + slot * Height, Height / 2f);
            Ink.Outlined(canvas, p => GlyphShapes.Star(p, centre, 12f, 5.4f), slot < rate ? colour : Faint, 1.5f);
        }
        return canvas.ToImage(ArtLayout.Fit);
    }
}
