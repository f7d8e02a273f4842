/*
 * Paints one small item picture per call, choosing the painter by the palette's setting and the
 * position. As with the container, shapes are distance functions in local units, negative inside,
 * standing on y = 0 with up negative, and at.Of carries them to the canvas. Light, Lantern,
 * SmallPumpkin and Sparkle are given canvas points and lengths, so those pass through at.Point and
 * at.Scale. Each painter works from back to front, often hiding the loose end of one part behind
 * the next. The twinkles for the level come last, over the finished item.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>
/// The items that stand in a relic, as simple silhouettes in the diorama's colours, by setting and position: a
/// scarecrow, a hay bale and a watering can in a pumpkin patch; a teapot, a covered jar and a stack of bowls in a
/// kitchen; a lantern on a pole, a drum and a string of firecrackers at a festival. A higher level is larger and
/// twinkles once more.
/// </summary>
public static class ItemPainter
{
    public const int Size = 96;
    public const int Positions = 3;
    public const int Levels = 3;

    private static readonly Vector2 Base = new(Size / 2f, Size - 4f);
    private static readonly Vector3 Straw = Rgb.Of(0xE3B95A);
    private static readonly Vector3 Sack = Rgb.Of(0xE8D3A8);
    private static readonly Vector3 Tin = Rgb.Of(0x86A9CF);
    private static readonly Vector3 Glass = Rgb.Of(0xBFE3E6);
    private static readonly Vector3 Porcelain = Rgb.Of(0xF2F0EA);

    public static SkinImage Paint(DioramaPalette palette, int position, int level)
    {
        var canvas = new SkinCanvas(Size, Size);
        // The scale is 0.8, 0.9 or 1 for levels 1 to 3. The level is not clamped here.
        var at = new Placement(Base, 0.8f + 0.2f * (level - 1) / (Levels - 1));
        // Order matters: the discards catch position 3 and any other number, and the last three
        // arms also serve any setting that is neither the pumpkin patch nor the kitchen.
        switch (palette.Setting, position)
        {
            case (RelicSetting.PumpkinPatch, 1): PaintScarecrow(canvas, palette, at); break;
            case (RelicSetting.PumpkinPatch, 2): PaintHayBale(canvas, palette, at); break;
            case (RelicSetting.PumpkinPatch, _): PaintWateringCan(canvas, at); break;
            case (RelicSetting.Kitchen, 1): PaintTeapot(canvas, palette, at); break;
            case (RelicSetting.Kitchen, 2): PaintJar(canvas, palette, at); break;
            case (RelicSetting.Kitchen, _): PaintBowls(canvas, palette, at); break;
            case (_, 1): PaintLanternPole(canvas, palette, at); break;
            case (_, 2): PaintDrum(canvas, palette, at); break;
            default: PaintFirecrackers(canvas, palette, at); break;
        }
        // Level 1 has no twinkle, level 2 has one at (82, 16) and level 3 a second at (24, 26).
        // These are fixed canvas points, so they do not move with the item's scale.
        for (var i = 1; i < level; i++) Sparkle.Paint(canvas, new Vector2(Size - 14f - (i - 1) * 58f, 16f + (i - 1) * 10f), 7f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static void PaintScarecrow(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -38f), new Vector2(3f, 38f), 1.5f)), palette.Wood, 1.5f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -52f), new Vector2(32f, 2.5f), 1.5f)), palette.Wood, 1.5f);
        foreach (var side in new[] { -1f, 1f })
            canvas.Fill(at.Of(p => SkinField.Triangle(p, new Vector2(side * 30f, -56f), new Vector2(side * 30f, -47f), new Vector2(side * 40f, -48f)) - 1f), Straw);
        Ink.Outlined(canvas, at.Of(p => SkinField.Triangle(p, new Vector2(-20f, -58f), new Vector2(20f, -58f), new Vector2(0f, -22f)) - 3f), palette.Accent, 1.5f);
        // The head spans y = -78 to -58 and covers the top of the pole, which ends at -76.
        Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, new Vector2(0f, -68f), 10f)), Sack, 1.5f);
        // Min joins the brim and the crown into one shape before outlining, so no ink line runs
        // between them.
        Ink.Outlined(canvas, at.Of(p => MathF.Min(SkinField.RoundedRect(p, new Vector2(0f, -76f), new Vector2(17f, 2f), 1f),
            SkinField.Triangle(p, new Vector2(-9f, -77f), new Vector2(9f, -77f), new Vector2(2f, -92f)) - 1f)), palette.Wood * 0.8f, 1.5f);
        foreach (var side in new[] { -1f, 1f })
            canvas.Fill(at.Of(p => SkinField.Circle(p, new Vector2(side * 4f, -69f), 1.6f)), Ink.Colour);
    }

    private static void PaintHayBale(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // Local distance, shared by the body, the straw lines and the twine, so a change of the
        // bale's size carries over to their clipping.
        Func<Vector2, float> bale = p => SkinField.RoundedRect(p, new Vector2(0f, -22f), new Vector2(36f, 22f), 7f);
        Ink.Outlined(canvas, at.Of(bale), Straw, Light.Flat(Straw, at.Point(0f, -44f).Y, at.Origin.Y), 1.5f);
        foreach (var y in new[] { -34f, -24f, -12f })
            canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y - y) - 0.8f, bale(p) + 4f)), Straw * 0.8f);
        foreach (var x in new[] { -16f, 16f })
            canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.X - x) - 2f, bale(p))), palette.Wood);
        SmallPumpkin.Paint(canvas, palette, at.Point(8f, -52f), 11f * at.Scale);
    }

    private static void PaintWateringCan(SkinCanvas canvas, Placement at)
    {
        // The spout starts on the body's right edge at x = 14 and is painted first, so the body
        // hides the inner half of its rounded end.
        Ink.Outlined(canvas, at.Of(p => SkinField.Segment(p, new Vector2(14f, -24f), new Vector2(38f, -50f), 3.5f)), Tin, 1.5f);
        // The rose at the spout's end, turned to face along it.
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(SkinField.Rotate(p - new Vector2(40f, -53f), -0.75f), Vector2.Zero, new Vector2(4f, 6f), 2f)),
            Tin * 0.9f, 1.5f);
        // An arch: the ring is cut at y = -48, exactly the top of the body, so it stands on the
        // can.
        Ink.Outlined(canvas, at.Of(p => MathF.Max(MathF.Abs(SkinField.Circle(p, new Vector2(-10f, -50f), 14f)) - 3f, p.Y + 48f)), Tin * 0.85f, 1.5f);
        Func<Vector2, float> body = p => SkinField.RoundedRect(p, new Vector2(-8f, -24f), new Vector2(22f, 24f), 6f);
        Ink.Outlined(canvas, at.Of(body), Tin, Light.Flat(Tin, at.Point(0f, -48f).Y, at.Origin.Y), 1.5f);
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y + 16f) - 2.5f, body(p))), Tin * 0.85f);
    }

    private static void PaintTeapot(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        var belly = new Vector2(0f, -26f);
        Ink.Outlined(canvas, at.Of(p => SkinField.Segment(p, new Vector2(18f, -24f), new Vector2(38f, -42f), 4f)), palette.Main, 1.5f);
        // A whole ring, of which the belly painted next covers the right-hand part, leaving the
        // handle's loop outside.
        Ink.Outlined(canvas, at.Of(p => MathF.Abs(SkinField.Circle(p, new Vector2(-28f, -30f), 11f)) - 3f), palette.Main, 1.5f);
        Ink.Outlined(canvas, at.Of(p => SkinField.Ellipse(p, belly, new Vector2(30f, 25f))), palette.Main,
            Light.Round(palette.Main, at.Point(belly), 26f * at.Scale), 1.5f);
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y + 26f) - 3f, SkinField.Ellipse(p, belly, new Vector2(30f, 25f)))), palette.Accent);
        // The lid is the upper half of an ellipse cut at y = -48. The belly reaches up to -51, so
        // the two overlap and leave no gap.
        Ink.Outlined(canvas, at.Of(p => MathF.Max(SkinField.Ellipse(p, new Vector2(0f, -48f), new Vector2(16f, 9f)), p.Y + 48f)), palette.Shade, 1.5f);
        Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, new Vector2(0f, -59f), 4f)), palette.Shade, 1.5f);
    }

    private static void PaintJar(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        Func<Vector2, float> jar = p => SkinField.RoundedRect(p, new Vector2(0f, -28f), new Vector2(22f, 28f), 9f);
        Ink.Outlined(canvas, at.Of(jar), Glass, 1.5f);
        // The contents keep 3 units away from the glass and stop at y = -30, so the jar, which is
        // 56 high, looks about half full.
        canvas.Fill(at.Of(p => MathF.Max(jar(p) + 3f, -30f - p.Y)), palette.Glow);
        canvas.Fill(at.Of(p => SkinField.RoundedRect(p, new Vector2(-12f, -34f), new Vector2(3f, 14f), 3f)), Vector3.One, 0.5f);
        // The cloth is the union of a flat ellipse and a triangle pointing down, outlined as one
        // piece. The tie at y = -52 is painted afterwards so that it crosses over the cloth.
        Ink.Outlined(canvas, at.Of(p => MathF.Min(SkinField.Ellipse(p, new Vector2(0f, -58f), new Vector2(24f, 7f)),
            SkinField.Triangle(p, new Vector2(-24f, -58f), new Vector2(24f, -58f), new Vector2(0f, -44f)) - 1f)), palette.Accent, 1.5f);
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y + 52f) - 1.2f, MathF.Abs(p.X) - 22f)), palette.Wood);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(4f, -20f), new Vector2(11f, 8f), 2f)), Porcelain, 1.2f);
    }

    private static void PaintBowls(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // The bowls stack upwards, with rims at y = -22, -38 and -54 and half-widths of 36, 31 and
        // 26. Each is 20 deep but only 16 above the last, so it covers the top 4 units of the bowl
        // beneath, and the loop has to run from the bottom up.
        for (var i = 0; i < 3; i++)
        {
            var rim = new Vector2(0f, -22f - i * 16f);
            var width = 36f - i * 5f;
            Ink.Outlined(canvas, at.Of(p => MathF.Max(SkinField.Ellipse(p, rim, new Vector2(width, 20f)), rim.Y - p.Y)),
                Porcelain, Light.Flat(Porcelain, at.Point(rim).Y, at.Point(rim).Y + 20f * at.Scale), 1.5f);
            // The stripe lies between 6.2 and 9.8 units under the rim, clear of the 4 that the
            // next bowl hides.
            canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y - rim.Y - 8f) - 1.8f, SkinField.Ellipse(p, rim, new Vector2(width, 20f)))), palette.Accent);
        }
    }

    private static void PaintLanternPole(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        Ink.Outlined(canvas, at.Of(p => SkinField.Segment(p, new Vector2(-26f, 0f), new Vector2(10f, -84f), 2.5f)), palette.Wood, 1.5f);
        // The cord leaves the leaning pole near its tip and ends at y = -64, inside the upper cap
        // of the lantern, whose centre is at -48 with a radius of 15. The lantern is painted last
        // and hides that end.
        canvas.Fill(at.Of(p => SkinField.Segment(p, new Vector2(8f, -80f), new Vector2(12f, -64f), 0.8f)), palette.Accent);
        Lantern.Paint(canvas, palette, at.Point(12f, -48f), 15f * at.Scale);
    }

    private static void PaintDrum(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // Each leg runs from one side of the ground to the other side of the drum, so the two
        // cross. Their upper ends, at y = -30, disappear behind the barrel.
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, at.Of(p => SkinField.Segment(p, new Vector2(side * 26f, 0f), new Vector2(-side * 14f, -30f), 2.5f)), palette.Wood, 1.5f);
        Func<Vector2, float> barrel = p => SkinField.RoundedRect(p, new Vector2(0f, -42f), new Vector2(30f, 20f), 10f);
        Ink.Outlined(canvas, at.Of(barrel), palette.Main, Light.Round(palette.Main, at.Point(0f, -42f), 30f * at.Scale), 1.5f);
        // Ten studs, five at y = -54 and five at -30, each row moved 4 units inwards from the
        // listed y. The lambda captures the loop's single x, so Fill has to evaluate it before x
        // advances.
        foreach (var y in new[] { -58f, -26f })
            for (var x = -20f; x <= 20f; x += 10f)
                canvas.Fill(at.Of(p => SkinField.Circle(p, new Vector2(x, y + (y < -40f ? 4f : -4f)), 1.8f)), palette.Accent);
        // The drumskin covers y = -68 to -56, hiding the barrel's rounded top and stopping just
        // above the upper studs.
        Ink.Outlined(canvas, at.Of(p => SkinField.Ellipse(p, new Vector2(0f, -62f), new Vector2(28f, 6f))), Sack, 1.5f);
    }

    private static void PaintFirecrackers(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        var top = new Vector2(-6f, -84f);
        canvas.Fill(at.Of(p => SkinField.Segment(p, top, new Vector2(4f, -4f), 1.2f)), palette.Accent);
        for (var i = 0; i < 5; i++)
        {
            // Knots sit at fractions 0.13, 0.3, 0.47, 0.63 and 0.8 of the cord, or y = -73.3 down
            // to -20. The last fifth stays bare as the fuse for the spark.
            var knot = Vector2.Lerp(top, new Vector2(4f, -4f), (i + 0.8f) / 6f);
            foreach (var side in new[] { -1f, 1f })
            {
                var cracker = knot + new Vector2(side * 9f, 3f);
                var tilt = side * 0.5f;
                // Moving to the cracker's centre and turning by the opposite of its tilt lets an
                // upright rectangle describe a slanted tube. The gold band below repeats the same
                // turn, so it stays square to the tube near its end.
                Func<Vector2, float> tube = p => SkinField.RoundedRect(SkinField.Rotate(p - cracker, -tilt), Vector2.Zero, new Vector2(4f, 8f), 1.5f);
                Ink.Outlined(canvas, at.Of(tube), palette.Main, 1.2f);
                canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(SkinField.Rotate(p - cracker, -tilt).Y + 5f) - 1.2f, tube(p))), palette.Accent);
            }
        }
        Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, top, 4f)), palette.Accent, 1.2f);
        // The spark sits just past the cord's lower end and, unlike the level's twinkles, moves
        // and grows with the item.
        Sparkle.Paint(canvas, at.Point(4f, -2f), 6f * at.Scale);
    }
}
