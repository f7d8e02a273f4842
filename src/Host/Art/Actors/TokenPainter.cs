/*
 * Paints a buff token as layers on one canvas: a glow, a lit disc, a thin inner ring, the icon and
 * a shine. Paint is the entry; it picks the disc's colour with DiscColour and hands the canvas to
 * one icon method, which draws over what is already there. Order therefore decides what covers
 * what, inside the icon methods too. Everything is placed from the shared Centre in pixels, with y
 * running downwards, and shapes are signed distances that are negative inside.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The buffs that lie in a relic: glowing round tokens, each a disc in its own colour with a rim, a shine and its icon
/// in the middle: a coin, a clock, a play button, a red envelope, a sword or a crumb.
/// </summary>
public static class TokenPainter
{
    public const int Size = 96;

    /// <summary>
    /// Icons use fixed pixel sizes that have to fit in this disc. The sword's pommel goes farthest,
    /// to about 22.6 + 3.4 = 26 before its outline.
    /// </summary>
    private const float DiscRadius = 31f;

    private static readonly Vector2 Centre = new(Size / 2f);
    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);
    private static readonly Vector3 Gold = Rgb.Of(0xF6C945);
    private static readonly Vector3 Red = Rgb.Of(0xDB3939);
    private static readonly Vector3 Steel = Rgb.Of(0xE4EAF3);
    private static readonly Vector3 Crumb = Rgb.Of(0xB87A45);

    public static SkinImage Paint(TokenIcon icon)
    {
        var canvas = new SkinCanvas(Size, Size);
        var disc = DiscColour(icon);
        canvas.Fill(p => SkinField.Circle(p, Centre, Size / 2f), p =>
        {
            // The glow fades to nothing at the image's edge, so no square border shows. At the
            // disc's rim fade is 1 - 31/48 = 0.35, which leaves an alpha of about 0.17.
            var fade = 1f - Math.Clamp((p - Centre).Length() / (Size / 2f), 0f, 1f);
            return new Vector4(Vector3.Lerp(disc, Vector3.One, 0.35f), 0.9f * MathF.Pow(fade, 1.6f));
        });
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, DiscRadius), disc, Light.Round(disc, Centre, DiscRadius), 3f);
        // Taking the absolute distance turns a circle into a ring, here from radius 25.8 to 28.2.
        canvas.Fill(p => MathF.Abs(SkinField.Circle(p, Centre, DiscRadius - 4f)) - 1.2f, Vector3.One, 0.35f);
        switch (icon)
        {
            case TokenIcon.Coin: PaintCoin(canvas); break;
            case TokenIcon.Clock: PaintClock(canvas); break;
            case TokenIcon.Play: PaintPlay(canvas); break;
            case TokenIcon.RedEnvelope: PaintEnvelope(canvas); break;
            case TokenIcon.Sword: PaintSword(canvas); break;
            default: PaintCrumb(canvas); break;
        }
        // Comes after the icon so that the shine lies over both icon and disc.
        canvas.Fill(p => SkinField.Ellipse(p, Centre + new Vector2(-13f, -17f), new Vector2(8f, 4.5f)), Vector3.One, 0.45f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>
    /// The fallback colour pairs with the default case in Paint: an icon added to the enum alone
    /// would come out as a crumb on the crumb's disc.
    /// </summary>
    private static Vector3 DiscColour(TokenIcon icon) => icon switch
    {
        TokenIcon.Coin => Rgb.Of(0xF3A550),
        TokenIcon.Clock => Rgb.Of(0x86BFF0),
        TokenIcon.Play => Rgb.Of(0x6CCB8E),
        TokenIcon.RedEnvelope => Rgb.Of(0xF5DA82),
        TokenIcon.Sword => Rgb.Of(0xB3A2F0),
        _ => Rgb.Of(0xF4D3A6),
    };

    /// <summary>A round coin with a square hole, as old coins have.</summary>
    private static void PaintCoin(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 20f), Gold, Light.Round(Gold, Centre, 20f), 2.5f);
        canvas.Fill(p => MathF.Abs(SkinField.Circle(p, Centre, 15.5f)) - 1.3f, Ink.OutlineOf(Gold), 0.6f);
        // The hole is a darker square painted on the coin; the disc does not show through it.
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre, new Vector2(5.5f), 1.5f), Ink.OutlineOf(Gold) * 1.3f, 1.5f);
    }

    private static void PaintClock(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 20f), Cream, 3f);
        for (var hour = 0; hour < 12; hour += 3)
        {
            // The angle runs clockwise from twelve, and the cosine is negated because y grows
            // downwards. Hour 3 gives (1, 0), a tick at (63, 48).
            var (sin, cos) = MathF.SinCos(hour * MathF.PI / 6f);
            var tick = Centre + new Vector2(sin, -cos) * 15f;
            canvas.Fill(p => SkinField.Circle(p, tick, 1.8f), Ink.Colour);
        }
        canvas.Fill(p => SkinField.Segment(p, Centre, Centre + new Vector2(0f, -12f), 1.8f), Ink.Colour);
        // This hand points right and slightly down, about 117 degrees clockwise from the top,
        // close to four o'clock.
        canvas.Fill(p => SkinField.Segment(p, Centre, Centre + new Vector2(8f, 4f), 1.8f), Red);
        canvas.Fill(p => SkinField.Circle(p, Centre, 2.6f), Ink.Colour);
    }

    private static void PaintPlay(SkinCanvas canvas)
    {
        // The corners' average x is (40 + 40 + 62) / 3 = 47.3, near the centre at 48, so the
        // triangle looks balanced although its box sits to the right.
        var left = Centre.X - 8f;
        Ink.Outlined(canvas, p => SkinField.Triangle(p, new Vector2(left, Centre.Y - 14f), new Vector2(left, Centre.Y + 14f),
            new Vector2(left + 22f, Centre.Y)) - 3f, Cream, 2.5f);
    }

    private static void PaintEnvelope(SkinCanvas canvas)
    {
        var half = new Vector2(14f, 19f);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, Centre, half, 3.5f), Red, Light.Flat(Red, Centre.Y - half.Y, Centre.Y + half.Y), 2.5f);
        // The flap is the part of a large circle that falls inside the envelope. Its centre is 24
        // above the top edge and its radius 36, so it hangs 12 down, just where the seal is
        // centred.
        var top = Centre.Y - half.Y;
        // The flap folds down over the top third, its edge a darker curve.
        canvas.Fill(p => MathF.Max(SkinField.Circle(p, new Vector2(Centre.X, top - 24f), 36f), SkinField.RoundedRect(p, Centre, half, 3.5f)), Red * 0.82f);
        canvas.Fill(p => MathF.Max(MathF.Abs(SkinField.Circle(p, new Vector2(Centre.X, top - 24f), 36f)) - 0.8f,
            SkinField.RoundedRect(p, Centre, half - new Vector2(1f), 3f)), Ink.OutlineOf(Red));
        var seal = new Vector2(Centre.X, top + 12f);
        Ink.Outlined(canvas, p => SkinField.Circle(p, seal, 5.5f), Gold, 1.5f);
    }

    private static void PaintSword(SkinCanvas canvas)
    {
        // Blade from the lower left to the upper right, the hilt at the lower left.
        var tip = Centre + new Vector2(16f, -16f);
        var guard = Centre + new Vector2(-7f, 7f);
        var pommel = Centre + new Vector2(-16f, 16f);
        // At right angles to the blade, which runs along (1, -1).
        var across = new Vector2(5.5f, 5.5f);
        // The shaft and the pointed end are joined into one shape, so no outline separates them.
        Ink.Outlined(canvas, p => MathF.Min(SkinField.Segment(p, guard, tip - new Vector2(3f, -3f), 3.6f),
            SkinField.Triangle(p, tip - new Vector2(7f, -1f), tip - new Vector2(1f, -7f), tip + new Vector2(1f, -1f)) - 0.5f), Steel, 2.2f);
        canvas.Fill(p => SkinField.Segment(p, guard + new Vector2(2f, -2f), tip - new Vector2(5f, -5f), 0.9f), Vector3.One);
        // Grip, crossguard and pommel follow the blade in this order, each covering the joint
        // before it.
        Ink.Outlined(canvas, p => SkinField.Segment(p, guard, pommel, 2.6f), Rgb.Of(0x8A5A3A), 2f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, guard - across + new Vector2(1f, 1f), guard + across + new Vector2(1f, 1f), 2.8f), Gold, 2f);
        Ink.Outlined(canvas, p => SkinField.Circle(p, pommel, 3.4f), Gold, 1.8f);
    }

    /// <summary>A crumb of biscuit: a lumpy round with a few darker dots.</summary>
    private static void PaintCrumb(SkinCanvas canvas)
    {
        Func<Vector2, float> lump = p => SkinField.Union(SkinField.Circle(p, Centre + new Vector2(-6f, 3f), 13f),
            SkinField.Union(SkinField.Circle(p, Centre + new Vector2(8f, 5f), 11f), SkinField.Circle(p, Centre + new Vector2(1f, -8f), 11f), 5f), 5f);
        Ink.Outlined(canvas, lump, Crumb, Light.Round(Crumb, Centre, 18f), 2.5f);
        // The dots are not clipped, so each offset has to lie well inside the lump. The last is
        // 8.6 from the centre of the 13-wide circle and reaches 10.4.
        foreach (var (x, y) in new[] { (-8f, 2f), (4f, -6f), (9f, 8f), (-1f, 10f) })
            canvas.Fill(p => SkinField.Circle(p, Centre + new Vector2(x, y), 1.8f), Ink.OutlineOf(Crumb));
    }
}
