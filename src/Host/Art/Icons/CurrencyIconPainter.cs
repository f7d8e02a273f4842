/*
 * Turns a sprite name into a 64 by 64 picture by choosing a drawing routine for the text after the
 * prefix and running it over a common cream frame. Paint settles the name first, so an unknown one
 * returns null before a canvas exists; it then fills the frame, hands the same canvas to the
 * chosen routine and converts the result. The routines describe shapes as signed distances,
 * negative inside, placed relative to Centre with y growing downwards. Later fills cover earlier
 * ones, so the order of calls matters.
 */
using System.Globalization;
using System.Numerics;
using Host.Art.Hub;
using Host.Art.Skins;

namespace Host.Art.Icons;

/// <summary>
/// The currency and award icons ("Icon_MailPt" and the like), the same for costs, rewards and awards, each in the same
/// cream rounded-square frame: a gold coin, a cyan diamond, a violet magic point, a brown crumb, a red fire cracker, a
/// sword for a hit, a picture frame, a theme's landscape, and for the bonus relics' coins ("Icon_MailCR01" to
/// "Icon_MailCR08") a coin in the relic's own colour with its leaf.
/// </summary>
public static class CurrencyIconPainter
{
    public const string Prefix = "Icon_Mail";

    private const int Size = 64;
    private const float FrameHalf = 29f;

    private static readonly Vector2 Centre = new(Size / 2f);
    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);
    private static readonly Vector3 FrameOutline = Rgb.Of(0xC9B290);
    private static readonly Vector3 Gold = Rgb.Of(0xF6C945);
    private static readonly Vector3 Cyan = Rgb.Of(0x6FD6E8);
    private static readonly Vector3 Violet = Rgb.Of(0xA67BE0);
    private static readonly Vector3 Brown = Rgb.Of(0xB87A45);
    private static readonly Vector3 Red = Rgb.Of(0xDB3939);
    private static readonly Vector3 Steel = Rgb.Of(0xE4EAF3);
    private static readonly Vector3 Coral = Rgb.Of(0xE88A6A);
    private static readonly Vector3 Teal = Rgb.Of(0x6CB8A8);

    /// <summary>
    /// Paint reads this with the relic number less one, so the length has to match the upper bound
    /// of 8 in its pattern; raising that bound alone would index past the end.
    /// </summary>
    private static readonly Vector3[] BonusCoins =
    [
        Rgb.Of(0xF08A5D), Rgb.Of(0xE5C07B), Rgb.Of(0x7EC8E3), Rgb.Of(0xB8D8F0),
        Rgb.Of(0xF2A7C3), Rgb.Of(0xA8B3C0), Rgb.Of(0xC8D98A), Rgb.Of(0xD9C8F5),
    ];

    /// <summary>The icon of a currency's sprite name, or null for a name that is no currency's.</summary>
    public static SkinImage? Paint(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var kind = name[Prefix.Length..];
        // The match is case-sensitive and exact. "CR03" passes the digit tests, parses "03" to 3
        // and takes BonusCoins[2]; "CR00" and "CR09" fail the range and "CR3" fails the
        // four-character pattern, so they end in null. The digit tests stand before int.Parse,
        // which therefore only sees two ASCII digits.
        Action<SkinCanvas>? motif = kind switch
        {
            "Pt" => canvas => Coin(canvas, Gold, false),
            "Diamond" => Diamond,
            "Mp" => MagicPoint,
            "Crumbs" => Crumb,
            "FireCracker" => FireCracker,
            "ATK" => Sword,
            "Frame" => PictureFrame,
            "Theme" => Landscape,
            ['C', 'R', var tens, var ones] when char.IsAsciiDigit(tens) && char.IsAsciiDigit(ones)
                && int.Parse(kind[2..], CultureInfo.InvariantCulture) is >= 1 and <= 8 and var number
                => canvas => Coin(canvas, BonusCoins[number - 1], true),
            _ => null,
        };
        if (motif == null) return null;
        var image = new SkinCanvas(Size, Size);
        // The outline is a larger rectangle, half-size 31 against 29, and the cream laid over it
        // leaves a 2-pixel rim. Corner radii of 12 and 10 share the same corner centres (31 - 12 =
        // 29 - 10 = 19), which keeps the rim even round the bends; change sizes and radii
        // together.
        image.Fill(p => SkinField.RoundedRect(p, Centre, new Vector2(FrameHalf + 2f), 12f), FrameOutline);
        image.Fill(p => SkinField.RoundedRect(p, Centre, new Vector2(FrameHalf), 10f), Light.Flat(Cream, Centre.Y - FrameHalf, Centre.Y + FrameHalf));
        motif(image);
        return image.ToImage(ArtLayout.Fit);
    }

    /// <summary>A coin with a square hole; a bonus relic's coin carries a leaf in place of the hole.</summary>
    private static void Coin(SkinCanvas canvas, Vector3 colour, bool leaf)
    {
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 20f), colour, Light.Round(colour, Centre, 20f), 2.5f);
        // Taking the absolute distance to a circle of radius 15 and subtracting 1.2 turns the disc
        // into a thin ring, from 13.8 to 16.2 pixels from the centre, inside the coin's edge at
        // 20.
        canvas.Fill(p => MathF.Abs(SkinField.Circle(p, Centre, 15f)) - 1.2f, Ink.OutlineOf(colour), 0.6f);
        if (leaf)
            Ink.Outlined(canvas, p => SkinField.Leaf(p, Centre, 16f, 9f, 0.6f), Rgb.Of(0x6CCB8E), 1.5f);
        else
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre, new Vector2(5f), 1.5f), Ink.OutlineOf(colour) * 1.3f, 1.5f);
    }

    /// <summary>A cut gem: a crown of two facets over a pointed pavilion, with a glint.</summary>
    private static void Diamond(SkinCanvas canvas)
    {
        // The other corners hang on this line, the gem's widest, at y = 28: the flat top lies at
        // 18 and the lower point at 52, which are also the ends of the light's gradient.
        var girdle = Centre.Y - 4f;
        var (left, right) = (new Vector2(Centre.X - 20f, girdle), new Vector2(Centre.X + 20f, girdle));
        var (topLeft, topRight) = (new Vector2(Centre.X - 11f, girdle - 10f), new Vector2(Centre.X + 11f, girdle - 10f));
        var point = new Vector2(Centre.X, girdle + 24f);
        // The smallest of several distances is their union. One triangle forms the part below the
        // girdle; the other two split the four-sided crown along the diagonal from left to
        // topRight.
        Func<Vector2, float> gem = p => MathF.Min(SkinField.Triangle(p, left, right, point),
            MathF.Min(SkinField.Triangle(p, left, topLeft, topRight), SkinField.Triangle(p, left, topRight, right)));
        Ink.Outlined(canvas, gem, Cyan, Light.Flat(Cyan, girdle - 10f, point.Y), 2.2f);
        canvas.Fill(p => SkinField.Segment(p, left, right, 0.9f), Ink.OutlineOf(Cyan));
        canvas.Fill(p => SkinField.Segment(p, new Vector2(Centre.X - 5f, girdle), point, 0.8f), Ink.OutlineOf(Cyan), 0.7f);
        canvas.Fill(p => SkinField.Triangle(p, topLeft + new Vector2(1f, 2f), topLeft + new Vector2(8f, 2f), topLeft + new Vector2(3f, 7f)), Vector3.One, 0.7f);
    }

    /// <summary>
    /// A violet disc, a glow over it, then the star, which comes last so that the glow does not
    /// wash over it.
    /// </summary>
    private static void MagicPoint(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 19f), Violet, Light.Round(Violet, Centre, 19f), 2.5f);
        Light.Glow(canvas, Rgb.Of(0xF3E8FF), Centre, 16f, 0.5f);
        canvas.Fill(p => GlyphShapes.Star(p, Centre + new Vector2(0f, 1f), 11f, 4.5f), Cream);
    }

    private static void Crumb(SkinCanvas canvas)
    {
        // Three overlapping circles make the uneven outline. They reach 18 pixels left, right and
        // up from Centre (for example 6 + 12 on the left), which is the radius given to the light
        // below.
        Func<Vector2, float> lump = p => SkinField.Union(SkinField.Circle(p, Centre + new Vector2(-6f, 3f), 12f),
            SkinField.Union(SkinField.Circle(p, Centre + new Vector2(8f, 5f), 10f), SkinField.Circle(p, Centre + new Vector2(1f, -8f), 10f), 5f), 5f);
        Ink.Outlined(canvas, lump, Brown, Light.Round(Brown, Centre, 18f), 2.5f);
        foreach (var (x, y) in new[] { (-8f, 2f), (4f, -6f), (9f, 8f), (-1f, 10f) })
            canvas.Fill(p => SkinField.Circle(p, Centre + new Vector2(x, y), 1.7f), Ink.OutlineOf(Brown));
    }

    private static void FireCracker(SkinCanvas canvas)
    {
        var half = new Vector2(9f, 17f);
        // The body sits 4 pixels below the middle to make room for the fuse and spark: it spans y
        // = 19 to 53, the fuse ends at (37, 12) and the spark is centred at (38, 10). Those
        // offsets are subtracted, so their negative x moves to the right.
        var body = Centre + new Vector2(0f, 4f);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, body, half, 3f), Red, Light.Flat(Red, body.Y - half.Y, body.Y + half.Y), 2.5f);
        canvas.Fill(p => SkinField.RoundedRect(p, body, new Vector2(half.X, 2.5f), 1f), Gold);
        canvas.Fill(p => SkinField.Segment(p, body - new Vector2(0f, half.Y), body - new Vector2(-5f, half.Y + 7f), 1.5f), Ink.Colour);
        canvas.Fill(p => GlyphShapes.Star(p, body - new Vector2(-6f, half.Y + 9f), 5f, 2f), Gold);
    }

    /// <summary>
    /// Tip, guard and pommel lie on one rising diagonal, at (47, 17), (26, 38) and (17, 47). The
    /// gold crosspiece runs at right angles to it and is drawn last, covering the joint between
    /// blade and grip.
    /// </summary>
    private static void Sword(SkinCanvas canvas)
    {
        var tip = Centre + new Vector2(15f, -15f);
        var guard = Centre + new Vector2(-6f, 6f);
        var pommel = Centre + new Vector2(-15f, 15f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, guard, tip, 3.4f), Steel, 2.2f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, guard, pommel, 2.5f), Rgb.Of(0x8A5A3A), 2f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, guard + new Vector2(-5f, -5f), guard + new Vector2(5f, 5f), 2.6f), Gold, 2f);
    }

    /// <summary>
    /// The larger of the outer distance and the negated inner one cuts the inner square out,
    /// leaving bars 8 pixels wide (18 - 10) with the cream frame showing through the opening.
    /// </summary>
    private static void PictureFrame(SkinCanvas canvas) =>
        Ink.Outlined(canvas, p => MathF.Max(SkinField.RoundedRect(p, Centre, new Vector2(18f), 4f), -SkinField.RoundedRect(p, Centre, new Vector2(10f), 2f)),
            Coral, Light.Flat(Coral, Centre.Y - 18f, Centre.Y + 18f), 2.5f);

    /// <summary>A little picture of a hill under the sun, as a theme's backdrop.</summary>
    private static void Landscape(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre, new Vector2(19f, 15f), 4f), Vector3.Lerp(Teal, Vector3.One, 0.45f), 2.5f);
        // The hill's foot stays 3 pixels within the backdrop at the sides (16 of 19) and at the
        // bottom (12 of 15), so it does not cover the backdrop's edge.
        Ink.Outlined(canvas, p => SkinField.Triangle(p, Centre + new Vector2(-16f, 12f), Centre + new Vector2(2f, -8f), Centre + new Vector2(16f, 12f)), Teal, 2f);
        canvas.Fill(p => SkinField.Circle(p, Centre + new Vector2(10f, -7f), 4f), Gold);
    }
}
