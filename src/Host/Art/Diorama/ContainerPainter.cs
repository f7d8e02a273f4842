/*
 * Builds a container picture from distance functions: a point lies inside a shape where the value
 * is below zero, so Max intersects two shapes, Abs(d) - t keeps a band around an edge, and
 * subtracting a number fattens a shape. Paint makes the canvas and the Placement, then hands both
 * to one painter chosen by the palette's setting. Painters describe shapes in local units, with
 * the ground at y = 0 and up negative, and at.Of converts them to canvas distances. Light and
 * Lantern take canvas values instead, so their points go through at.Point and their lengths are
 * multiplied by at.Scale. Later calls paint over earlier ones, so statement order is depth order.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>
/// A relic's container at one of its five levels, the centrepiece of the diorama: a pumpkin growing in the dusk patch,
/// a carved pumpkin lantern in the moonlit one, a cooking pot on its stove in the kitchen, a great lantern on its stand
/// at the festival. Every level is the whole container on the same canvas, standing on the same point of its bottom
/// edge; each is larger than the one before and gains a detail, so a level-up reads as growth whether the levels are
/// shown one at a time or over each other.
/// </summary>
public static class ContainerPainter
{
    public const int Size = 160;
    public const int Levels = 5;

    private static readonly Vector2 Base = new(Size / 2f, Size - 6f);
    private static readonly Vector3 Iron = Rgb.Of(0x4A4E63);
    private static readonly Vector3 Steam = Rgb.Of(0xF4F1EA);

    public static SkinImage Paint(DioramaPalette palette, int level)
    {
        var canvas = new SkinCanvas(Size, Size);
        // The scale runs in equal steps from 0.55 at level 1 through 0.775 at level 3 to 1 at
        // level 5. The level is not clamped here, so callers keep it between 1 and Levels.
        var at = new Placement(Base, 0.55f + 0.45f * (level - 1) / (Levels - 1));
        switch (palette.Setting)
        {
            case RelicSetting.Kitchen: PaintPot(canvas, palette, at, level); break;
            case RelicSetting.Festival: PaintGreatLantern(canvas, palette, at, level); break;
            default: PaintPumpkin(canvas, palette, at, level); break;
        }
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static void PaintPumpkin(SkinCanvas canvas, DioramaPalette palette, Placement at, int level)
    {
        // Already a canvas point, unlike the vectors inside the at.Of lambdas. The carved face
        // belongs to the moonlit palette, so that one glows from level 1, while the dusk pumpkin
        // gains its glow at level 5.
        var centre = at.Point(0f, -54f);
        if (palette.Moonlit || level == Levels)
            Light.Glow(canvas, palette.Glow, centre, 80f * at.Scale, 0.4f);
        Ink.Outlined(canvas, at.Of(p => SkinField.Ellipse(p, new Vector2(0f, -9f), new Vector2(64f, 9f))), palette.Ground, 1.5f);
        if (level >= 3)
        {
            foreach (var side in new[] { -1f, 1f })
                Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, new Vector2(side * 56f, -12f), 34f, 18f, side * 1.2f)), palette.Accent, 1.5f);
        }
        // The stem starts at y = -98, below the middle lobe's top at -105, and is painted before
        // the lobes so that they hide its foot.
        var stemTop = new Vector2(8f, -122f);
        Ink.Outlined(canvas, at.Of(p => SkinField.Segment(p, new Vector2(0f, -98f), stemTop, 7f)), palette.Wood, 1.5f);
        (float X, Vector2 Radii, float Light)[] lobes =
        [
            (-46f, new Vector2(32f, 42f), 0.85f), (46f, new Vector2(32f, 42f), 0.85f),
            (-25f, new Vector2(34f, 49f), 0.93f), (25f, new Vector2(34f, 49f), 0.93f),
            (0f, new Vector2(31f, 52f), 1f),
        ];
        // The lobes go from the outer pair to the middle one, each covering part of the last and
        // brighter than it. They share one light centre, so the shading runs across the pumpkin as
        // a single round body.
        foreach (var (x, radii, light) in lobes)
        {
            var lobe = new Vector2(x, -53f);
            var colour = palette.Main * light;
            Ink.Outlined(canvas, at.Of(p => SkinField.Ellipse(p, lobe, radii)), palette.Shade, Light.Round(colour, centre, 56f * at.Scale), 2f);
        }
        canvas.Fill(at.Of(p => SkinField.Ellipse(p, new Vector2(-18f, -84f), new Vector2(8f, 13f))), Vector3.One, 0.25f);
        if (level >= 2)
            Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, stemTop + new Vector2(16f, 4f), 30f, 15f, 1.25f)), palette.Accent, 1.5f);
        // A tendril: a ring of radius 9 around x = -6, cut off at x = -4 so that the left part
        // remains as an open curl.
        if (level >= 4)
            canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(SkinField.Circle(p, stemTop + new Vector2(-14f, 4f), 9f)) - 1.6f, p.X - stemTop.X + 12f)), palette.Accent * 0.85f);
        if (palette.Moonlit) PaintCarving(canvas, palette, at);
    }

    /// <summary>A jack-o'-lantern's face, cut through to the candle inside.</summary>
    private static void PaintCarving(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        foreach (var side in new[] { -1f, 1f })
            canvas.Fill(at.Of(p => SkinField.Triangle(p, new Vector2(side * 30f, -60f), new Vector2(side * 10f, -60f), new Vector2(side * 20f, -78f)) - 1.5f), palette.Glow);
        canvas.Fill(at.Of(p => SkinField.Triangle(p, new Vector2(-5f, -50f), new Vector2(5f, -50f), new Vector2(0f, -58f)) - 1f), palette.Glow);
        canvas.Fill(at.Of(p =>
        {
            // The ellipse is cut at y = -42 to leave its lower half. Taking Max with a negated
            // triangle removes that triangle, which leaves two teeth in the pumpkin's own colour;
            // their bases start at -43, just above the cut, so no strip of glow shows over them.
            var grin = MathF.Max(SkinField.Ellipse(p, new Vector2(0f, -42f), new Vector2(30f, 16f)), -42f - p.Y);
            foreach (var x in new[] { -12f, 12f }) grin = MathF.Max(grin,
                -SkinField.Triangle(p, new Vector2(x - 6f, -43f), new Vector2(x + 6f, -43f), new Vector2(x, -34f)));
            return grin;
        }), palette.Glow);
    }

    private static void PaintPot(SkinCanvas canvas, DioramaPalette palette, Placement at, int level)
    {
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -11f), new Vector2(48f, 11f), 4f)), Iron, 1.5f);
        foreach (var x in new[] { -30f, 0f, 30f })
            canvas.Fill(at.Of(p => SkinField.RoundedRect(p, new Vector2(x, -11f), new Vector2(8f, 5f), 2f)), Vector3.Lerp(Iron, palette.Glow, 0.6f));
        // Level 1 has no flame, levels 2 to 4 add one each at x = -16, 0 and 16, and level 5 stays
        // at three. They come before the pot so that its belly stands in front of them.
        for (var i = 0; i < level - 1 && i < 3; i++)
        {
            var x = (i - 1) * 16f;
            Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, new Vector2(x, -28f), 16f, 9f, 0f)), palette.Accent, 1.2f);
            canvas.Fill(at.Of(p => SkinField.Leaf(p, new Vector2(x, -26f), 8f, 4.5f, 0f)), palette.Glow);
        }
        // Each handle is a full ring centred at the belly's widest reach, x = 56 either way; the
        // body painted next hides the inner part.
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, at.Of(p => MathF.Abs(SkinField.Circle(p, new Vector2(side * 56f, -70f), 10f)) - 3f), palette.Shade, 1.5f);
        var belly = new Vector2(0f, -66f);
        // Kept in local units because the stripe below is clipped with it inside its own at.Of.
        // Using body there would apply the placement twice.
        Func<Vector2, float> pot = p => MathF.Max(SkinField.Ellipse(p, belly, new Vector2(56f, 40f)), -92f - p.Y);
        var body = at.Of(pot);
        Ink.Outlined(canvas, body, palette.Main, Light.Round(palette.Main, at.Point(belly), 48f * at.Scale), 2f);
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y + 62f) - 3f, pot(p))), palette.Shade, 0.6f);
        var rim = new Vector2(0f, -93f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, rim, new Vector2(60f, 5f), 4f)), palette.Main * 1.08f, 2f);
        // The lid is the top of an ellipse, from y = -109 to -97. It ends one unit below the rim's
        // upper edge at -98, so no gap opens between them.
        Ink.Outlined(canvas, at.Of(p => MathF.Max(SkinField.Ellipse(p, rim, new Vector2(46f, 16f)), p.Y - rim.Y + 4f)), palette.Shade, 2f);
        Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, new Vector2(0f, -112f), 6f)), palette.Wood, 1.5f);
        canvas.Fill(at.Of(p => SkinField.Ellipse(p, new Vector2(-30f, -78f), new Vector2(7f, 12f))), Vector3.One, 0.3f);
        // One puff per level, alternating between y = -124 and -133 with radii 7, 8, 9, 7, 8. The
        // radius reads the loop's shared i inside the lambda, so Fill has to evaluate it before
        // the next turn.
        for (var i = 0; i < level; i++)
        {
            var puff = new Vector2(-24f + i * 12f, -124f - (i % 2) * 9f);
            canvas.Fill(at.Of(p => SkinField.Circle(p, puff, 7f + i % 3)), Steam, 0.55f);
        }
    }

    private static void PaintGreatLantern(SkinCanvas canvas, DioramaPalette palette, Placement at, int level)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(side * 52f, -66f), new Vector2(4f, 66f), 2f)), palette.Wood, 1.5f);
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(side * 52f, -4f), new Vector2(12f, 4f), 2f)), palette.Wood, 1.5f);
        }
        var beam = new Vector2(0f, -132f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, beam, new Vector2(64f, 5f), 3f)), palette.Wood, 1.5f);
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, beam + new Vector2(side * 64f, 0f), 5f)), palette.Accent, 1.2f);
        // The cord ends at y = -108, the top of a lantern of radius 36 centred at -72; a change to
        // either number has to move the other.
        canvas.Fill(at.Of(p => SkinField.Segment(p, beam, new Vector2(0f, -108f), 1.5f)), palette.Accent);
        if (level >= 4)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The end of the small lantern's cord. The lantern's centre is 6 lower with a
                // radius of 8, so it covers the last 2 units of cord.
                var small = beam + new Vector2(side * 40f, 18f);
                canvas.Fill(at.Of(p => SkinField.Segment(p, beam + new Vector2(side * 40f, 0f), small, 1f)), palette.Accent);
                Lantern.Paint(canvas, palette, at.Point(small + new Vector2(0f, 6f)), 8f * at.Scale);
            }
        }
        var centre = at.Point(0f, -72f);
        Lantern.Paint(canvas, palette, centre, 36f * at.Scale);
        if (level >= 3)
        {
            var medallion = at.Of(p => SkinField.RoundedRect(SkinField.Rotate(p - new Vector2(0f, -72f), MathF.PI / 4f), Vector2.Zero, new Vector2(12f), 3f));
            Ink.Outlined(canvas, medallion, palette.Accent, 1.5f);
        }
        // The band has no ends of its own, so the colour function makes it transparent outside the
        // lantern's ellipse. That function works in canvas coordinates, hence the canvas centre
        // and the radii multiplied by the scale.
        if (level >= 2)
            canvas.Fill(at.Of(p => MathF.Abs(p.Y + 72f) - 1.2f),
                p => new Vector4(palette.Accent, SkinField.Ellipse(p, centre, new Vector2(41f, 36f) * at.Scale) < 0f ? 0.8f : 0f));
    }
}
