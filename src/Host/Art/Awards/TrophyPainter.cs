/*
 * Paints a cup from separate parts, back to front: glow, handles, bowl, stem, base, then a mark on
 * the bowl. The level text picks one metal colour, and that colour also decides whether there is a
 * glow and which mark is drawn; the padlock comes from LockPainter.Draw.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>A trophy at one level: a cup on a stand, grey with a padlock while locked, bronze, silver or gold once reached.</summary>
public static class TrophyPainter
{
    public const int Size = 96;

    private static readonly Vector2 Centre = new(Size / 2f);
    private static readonly Vector3 Locked = Rgb.Of(0xB9C0CC);
    private static readonly Vector3 Bronze = Rgb.Of(0xC98A52);
    private static readonly Vector3 Silver = Rgb.Of(0xCFD8E4);
    private static readonly Vector3 Gold = Rgb.Of(0xF3C04A);

    public static SkinImage Paint(string level)
    {
        var canvas = new SkinCanvas(Size, Size);
        // The match is exact and case-sensitive; other text, or null, gives Locked. Later lines
        // compare metal with Locked by value, so Locked must stay different from the three metal
        // colours.
        var metal = level switch { "Bronze" => Bronze, "Silver" => Silver, "Gold" => Gold, _ => Locked };
        if (metal != Locked) Light.Glow(canvas, metal, Centre, Size / 2f, 0.45f);
        var cup = Centre + new Vector2(0f, -10f);
        Ink.Outlined(canvas, p => MathF.Min(
            MathF.Abs(SkinField.Circle(p, cup + new Vector2(-22f, -2f), 9f)) - 3f,
            MathF.Abs(SkinField.Circle(p, cup + new Vector2(22f, -2f), 9f)) - 3f), metal);
        // MathF.Max keeps the part of the circle below its own centre, which gives a bowl with a
        // flat rim at cup.Y - 12 and its lowest point at cup.Y + 12. Painted after the handles, it
        // hides their inner halves.
        Ink.Outlined(canvas, p => MathF.Max(SkinField.Circle(p, cup + new Vector2(0f, -12f), 24f), -(p.Y - cup.Y + 12f)), metal,
            Light.Round(metal, cup, 24f));
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre + new Vector2(0f, 20f), new Vector2(5f, 9f), 2f), metal);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre + new Vector2(0f, 32f), new Vector2(18f, 5f), 3f), metal * 0.85f);
        if (metal == Locked) LockPainter.Draw(canvas, Centre + new Vector2(0f, -8f), 0.8f);
        else canvas.Fill(p => StarsPainter.Star(p, cup + new Vector2(0f, 2f), 9f), Vector3.One, 0.85f);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
