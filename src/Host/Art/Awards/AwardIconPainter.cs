/*
 * Paints one award symbol onto a small square canvas and returns it as a SkinImage. Shapes are
 * functions of the pixel position that are negative inside, so MathF.Min joins two shapes and
 * MathF.Max keeps their overlap. Later fills cover earlier ones: Paint lays down the outline, then
 * the cream face, then the symbol picked by its switch. Y grows downward, so a negative Y offset
 * from Centre moves a part up.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>
/// The icons of currencies and awards: a cream rounded square with a thin outline, the same frame around every icon,
/// holding the symbol in its currency's colour: a coin, a diamond, a magic drop, crumbs, a picture frame or a theme.
/// </summary>
public static class AwardIconPainter
{
    public const int Size = 64;

    private static readonly Vector2 Centre = new(Size / 2f);
    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);
    private static readonly Vector3 Outline = Rgb.Of(0xC9B290);

    public static readonly Vector3 Coin = Rgb.Of(0xF6C945);
    public static readonly Vector3 Diamond = Rgb.Of(0x5CD0E6);
    public static readonly Vector3 Mp = Rgb.Of(0x9B7BE0);
    public static readonly Vector3 Crumb = Rgb.Of(0xB87A45);
    public static readonly Vector3 Frame = Rgb.Of(0xE88A6A);
    public static readonly Vector3 Theme = Rgb.Of(0x6CB8A8);

    public static SkinImage Paint(AwardSymbol symbol)
    {
        var canvas = new SkinCanvas(Size, Size);
        canvas.Fill(p => SkinField.RoundedRect(p, Centre, new Vector2(Size / 2f - 1f), 14f), Outline);
        // The face has a half size of 28.5 against the outline's 31, which leaves a rim 2.5 wide
        // along the straight sides. It has to be painted second, or the outline colour would cover
        // it.
        canvas.Fill(p => SkinField.RoundedRect(p, Centre, new Vector2(Size / 2f - 3.5f), 12f), Cream);
        switch (symbol)
        {
            case AwardSymbol.Coin:
                Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 17f), Coin, Light.Round(Coin, Centre, 17f));
                canvas.Fill(p => SkinField.RoundedRect(p, Centre, new Vector2(4.5f), 1f), Coin * 0.7f);
                break;
            case AwardSymbol.Diamond:
                // The triangle's top edge and the rectangle's bottom edge both lie 4 above Centre.
                // MathF.Min makes them one shape, so the outline runs round the whole stone and
                // not along that seam.
                Ink.Outlined(canvas, p => MathF.Min(
                    SkinField.Triangle(p, Centre + new Vector2(-18f, -4f), Centre + new Vector2(18f, -4f), Centre + new Vector2(0f, 19f)),
                    SkinField.RoundedRect(p, Centre + new Vector2(0f, -9f), new Vector2(13f, 5f), 1f)), Diamond, Light.Round(Diamond, Centre, 18f));
                break;
            case AwardSymbol.Mp:
                Ink.Outlined(canvas, p => SkinField.Union(SkinField.Circle(p, Centre + new Vector2(0f, 5f), 13f),
                    SkinField.Triangle(p, Centre + new Vector2(-11f, 0f), Centre + new Vector2(11f, 0f), Centre + new Vector2(0f, -20f)), 3f),
                    Mp, Light.Round(Mp, Centre, 18f));
                break;
            case AwardSymbol.Crumbs:
                foreach (var (offset, radius) in new[] { (new Vector2(-8f, 5f), 9f), (new Vector2(9f, 7f), 7f), (new Vector2(1f, -9f), 8f) })
                    Ink.Outlined(canvas, p => SkinField.Circle(p, Centre + offset, radius), Crumb, Light.Round(Crumb, Centre + offset, radius));
                break;
            case AwardSymbol.Frame:
                // Negating the inner rectangle turns it into a hole: what stays is a band 8 wide,
                // from half size 10 to 18, with the cream face showing through.
                Ink.Outlined(canvas, p => MathF.Max(SkinField.RoundedRect(p, Centre, new Vector2(18f), 4f),
                    -SkinField.RoundedRect(p, Centre, new Vector2(10f), 2f)), Frame);
                break;
            default:
                // Theme lands here, and so does a value outside the enum. The panel is the theme
                // colour mixed with 45% white, so the full-strength triangle painted next stands
                // out on it.
                Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre, new Vector2(19f, 15f), 4f), Theme * 0.55f + Vector3.One * 0.45f);
                Ink.Outlined(canvas, p => SkinField.Triangle(p, Centre + new Vector2(-16f, 12f), Centre + new Vector2(2f, -8f), Centre + new Vector2(16f, 12f)), Theme);
                canvas.Fill(p => SkinField.Circle(p, Centre + new Vector2(10f, -7f), 4f), Coin);
                break;
        }
        return canvas.ToImage(ArtLayout.Fit);
    }
}
