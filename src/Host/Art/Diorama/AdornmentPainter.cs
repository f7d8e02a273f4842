/*
 * Paints one adornment on a transparent-edged canvas of its own, picked by the palette's setting
 * and a kind number. Paint makes the canvas and a Placement at the foot of the picture, then hands
 * both to one private method. Those methods work in local units: the origin is the middle of the
 * ground line, and up is negative Y. Shapes are functions that are negative inside and pass
 * through at.Of, while glows and lights take canvas positions, so these go through at.Point. Parts
 * are painted from back to front.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>
/// The adornments of a relic, as simple silhouettes in the diorama's colours. The adornment table numbers them by
/// relic group and then 1 to 4: the first two stand in the foreground and are low and wide, the last two stand in the
/// background and are tall. A pumpkin patch has a pile of pumpkins, mushrooms, a tree and a lamp post; a kitchen a
/// basket of vegetables, flour sacks, a dresser of plates and a potted herb; a festival a plate of mandarins, a
/// blossom in a pot, a line of pennants and a gate.
/// </summary>
public static class AdornmentPainter
{
    public const int Width = 160;
    public const int Height = 120;
    public const int Kinds = 4;

    /// <summary>
    /// The local origin on the canvas, (80, 116). It leaves 4 pixels under the ground line for
    /// outlines and for parts that dip slightly below it, and 116 units of height above.
    /// </summary>
    private static readonly Vector2 Base = new(Width / 2f, Height - 4f);
    private static readonly Vector3 Cap = Rgb.Of(0xE0574B);
    private static readonly Vector3 Cream = Rgb.Of(0xF6E7CF);
    private static readonly Vector3 Carrot = Rgb.Of(0xF08A3C);
    private static readonly Vector3 Tomato = Rgb.Of(0xE2483C);
    private static readonly Vector3 Leaf = Rgb.Of(0x6FA05A);
    private static readonly Vector3 Porcelain = Rgb.Of(0xF2F0EA);
    private static readonly Vector3 Blossom = Rgb.Of(0xF4A3B4);
    private static readonly Vector3 Mandarin = Rgb.Of(0xF39A2E);

    public static SkinImage Paint(DioramaPalette palette, int kind)
    {
        var canvas = new SkinCanvas(Width, Height);
        var at = new Placement(Base, 1f);
        // The arms are tried from top to bottom. In a pumpkin patch or a kitchen, a kind outside 1
        // to 3 gives the fourth adornment; other settings use the last four arms, where such a
        // kind gives the gate. No kind number throws here.
        switch (palette.Setting, kind)
        {
            case (RelicSetting.PumpkinPatch, 1): PaintPumpkinPile(canvas, palette, at); break;
            case (RelicSetting.PumpkinPatch, 2): PaintMushrooms(canvas, at); break;
            case (RelicSetting.PumpkinPatch, 3): PaintTree(canvas, palette, at); break;
            case (RelicSetting.PumpkinPatch, _): PaintLampPost(canvas, palette, at); break;
            case (RelicSetting.Kitchen, 1): PaintBasket(canvas, palette, at); break;
            case (RelicSetting.Kitchen, 2): PaintSacks(canvas, palette, at); break;
            case (RelicSetting.Kitchen, 3): PaintDresser(canvas, palette, at); break;
            case (RelicSetting.Kitchen, _): PaintHerb(canvas, palette, at); break;
            case (_, 1): PaintMandarins(canvas, palette, at); break;
            case (_, 2): PaintBlossom(canvas, palette, at); break;
            case (_, 3): PaintPennants(canvas, palette, at); break;
            default: PaintGate(canvas, palette, at); break;
        }
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static void PaintPumpkinPile(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // The side value mirrors both the position and the tilt, giving one leaf on each side.
        // They are painted first so that the pumpkins cover their inner ends.
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, new Vector2(side * 50f, -10f), 36f, 16f, side * 1.3f)), palette.Accent, 1.5f);
        // Each centre is as far above the ground as the size passed with it, so the three stand on
        // one line. The largest comes last, in front of the other two.
        SmallPumpkin.Paint(canvas, palette, at.Point(-30f, -18f), 18f);
        SmallPumpkin.Paint(canvas, palette, at.Point(32f, -16f), 16f);
        SmallPumpkin.Paint(canvas, palette, at.Point(2f, -22f), 22f);
    }

    private static void PaintMushrooms(SkinCanvas canvas, Placement at)
    {
        foreach (var (x, size) in new[] { (-34f, 0.8f), (28f, 1f), (-4f, 0.6f) })
        {
            // The stem reaches from the ground up to 24 * size, which is where the cap is centred,
            // so the cap painted next covers its top.
            var stem = new Vector2(x, -12f * size);
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, stem, new Vector2(6f, 12f) * size, 4f * size)), Cream, 1.5f);
            var cap = new Vector2(x, -24f * size);
            // The cut keeps the ellipse down to 2 units below its centre, giving a dome with a
            // flat underside. That 2 is not multiplied by size, so it is the same for the three
            // mushrooms.
            Ink.Outlined(canvas, at.Of(p => MathF.Max(SkinField.Ellipse(p, cap, new Vector2(20f, 16f) * size), p.Y - cap.Y - 2f)),
                Cap, Light.Round(Cap, at.Point(cap), 18f * size), 1.5f);
            foreach (var (dx, dy, r) in new[] { (-8f, -6f, 3f), (6f, -9f, 2.5f), (1f, -2f, 2f) })
                canvas.Fill(at.Of(p => SkinField.Circle(p, cap + new Vector2(dx, dy) * size, r * size)), Cream);
        }
        // Each tuft is two blades leaning apart. The tufts are painted after the mushrooms, so
        // they stand in front of them.
        foreach (var x in new[] { -56f, 10f, 52f })
            canvas.Fill(at.Of(p => MathF.Min(SkinField.Leaf(p, new Vector2(x - 3f, -7f), 16f, 4f, -0.4f), SkinField.Leaf(p, new Vector2(x + 3f, -8f), 18f, 4f, 0.3f))), Leaf);
    }

    private static void PaintTree(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        Ink.Outlined(canvas, at.Of(p => MathF.Min(SkinField.RoundedRect(p, new Vector2(0f, -24f), new Vector2(7f, 24f), 3f),
            SkinField.Segment(p, new Vector2(0f, -36f), new Vector2(14f, -52f), 3f))), palette.Wood, 1.5f);
        var leaves = Vector3.Lerp(palette.Accent, palette.WallDetail, 0.45f);
        // The three circles are one shape, so the outline follows the whole crown and not each
        // circle. It is painted after the trunk and hides the top of it.
        Func<Vector2, float> canopy = p => SkinField.Union(SkinField.Circle(p, new Vector2(0f, -78f), 30f),
            SkinField.Union(SkinField.Circle(p, new Vector2(-26f, -60f), 22f), SkinField.Circle(p, new Vector2(26f, -62f), 24f), 6f), 6f);
        Ink.Outlined(canvas, at.Of(canopy), leaves, Light.Round(leaves, at.Point(0f, -70f), 44f), 1.8f);
        foreach (var (x, y) in new[] { (-14f, -84f), (16f, -70f), (-30f, -58f) })
            canvas.Fill(at.Of(p => SkinField.Circle(p, new Vector2(x, y), 3.5f)), palette.Main);
    }

    private static void PaintLampPost(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        var lamp = at.Point(0f, -92f);
        // The glow has to come before the post and the lamp, otherwise it would wash over them.
        Light.Glow(canvas, palette.Glow, lamp, 34f, 0.45f);
        Ink.Outlined(canvas, at.Of(p => MathF.Min(SkinField.RoundedRect(p, new Vector2(0f, -40f), new Vector2(3f, 40f), 1.5f),
            SkinField.RoundedRect(p, new Vector2(0f, -4f), new Vector2(12f, 4f), 2f))), palette.Wood * 0.7f, 1.5f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -92f), new Vector2(9f, 12f), 3f)), palette.Glow, 1.5f);
        // Taking 1 from the distance grows the triangle by one unit all round and softens its
        // corners. Its base at -104 is the top edge of the lamp, which is centred at -92 with a
        // half height of 12.
        Ink.Outlined(canvas, at.Of(p => SkinField.Triangle(p, new Vector2(-14f, -104f), new Vector2(14f, -104f), new Vector2(0f, -114f)) - 1f), palette.Wood * 0.7f, 1.5f);
    }

    private static void PaintBasket(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // Vegetables come before the basket, so its front hides their lower ends and they seem to
        // stand inside it.
        foreach (var (x, angle) in new[] { (-18f, -0.5f), (-6f, -0.2f), (8f, 0.3f) })
        {
            var carrot = new Vector2(x, -36f);
            // The leaf is shifted along the carrot's lean: at angle -0.5 it moves about 5.8 to the
            // left and 12 up. The carrot is painted over its lower end.
            Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, carrot + new Vector2(MathF.Sin(angle) * 12f, -12f), 14f, 5f, angle)), Leaf, 1.2f);
            Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, carrot, 26f, 9f, angle)), Carrot, 1.2f);
        }
        foreach (var (x, y) in new[] { (20f, -34f), (32f, -30f) })
            Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, new Vector2(x, y), 8f)), Tomato, Light.Round(Tomato, at.Point(x, y), 8f), 1.2f);
        // The second term cuts the rounded body flat at -26. The rim painted last spans -30 to -24
        // and hides that cut.
        Func<Vector2, float> basket = p => MathF.Max(SkinField.RoundedRect(p, new Vector2(0f, -14f), new Vector2(44f, 16f), 8f), -26f - p.Y);
        Ink.Outlined(canvas, at.Of(basket), palette.Wood, 1.5f);
        // Adding 3 to the basket's distance shrinks it by 3 units, so these bands, 2 thick, stop
        // short of its outline. They must use the same basket function to follow its shape.
        foreach (var y in new[] { -20f, -10f })
            canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y - y) - 1f, basket(p) + 3f)), palette.Wood * 0.75f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -27f), new Vector2(46f, 3f), 2f)), palette.Wood * 1.1f, 1.5f);
    }

    private static void PaintSacks(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        foreach (var (x, height) in new[] { (-26f, 50f), (24f, 42f) })
        {
            // The sack's measures follow from height. For 50, the neck is at -43 and the body
            // spans 0 to -40; the short neck piece reaches from -45 to -33, so it overlaps the
            // body and joins up with it.
            var neck = new Vector2(x, -height * 0.86f);
            // The two tufts of gathered cloth go first, so that the sack and then the tie cover
            // their lower ends.
            Ink.Outlined(canvas, at.Of(p => SkinField.Union(SkinField.Ellipse(p, neck - new Vector2(5f, 6f), new Vector2(6f, 5f)),
                SkinField.Ellipse(p, neck + new Vector2(5f, -7f), new Vector2(6f, 6f)), 2f)), Cream, 1.5f);
            Func<Vector2, float> sack = p => SkinField.Union(SkinField.RoundedRect(p, new Vector2(x, -height * 0.4f), new Vector2(24f, height * 0.4f), 14f),
                SkinField.RoundedRect(p, neck + new Vector2(0f, 4f), new Vector2(9f, 6f), 3f), 8f);
            Ink.Outlined(canvas, at.Of(sack), Cream, Light.Round(Cream, at.Point(x, -height * 0.5f), height * 0.6f), 1.5f);
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, neck, new Vector2(10f, 2.5f), 2f)), palette.Wood, 1f);
            var mark = new Vector2(x, -height * 0.38f);
            canvas.Fill(at.Of(p => MathF.Min(SkinField.Leaf(p, mark + new Vector2(-4f, 0f), 14f, 5f, -0.5f),
                SkinField.Leaf(p, mark + new Vector2(4f, 0f), 14f, 5f, 0.5f))), palette.Shade);
        }
    }

    private static void PaintDresser(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // The light runs from the cabinet's top to its foot in canvas coordinates, so both ends
        // must change with the half height of 56.
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -56f), new Vector2(42f, 56f), 3f)),
            palette.Wood, Light.Flat(palette.Wood, at.Point(0f, -112f).Y, at.Origin.Y), 1.5f);
        // Here y is the line of a shelf: the dark recess spans y - 22 to y + 2, and the board lies
        // across its lower edge. For -80 that is -102 to -78.
        foreach (var y in new[] { -80f, -54f })
        {
            canvas.Fill(at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, y - 10f), new Vector2(36f, 12f), 1f)), palette.Wood * 0.7f);
            canvas.Fill(at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, y + 2f), new Vector2(37f, 1.5f), 0f)), palette.Wood * 1.15f);
            // Gives four plates, at -24, -8, 8 and 24. The steps are whole numbers, which a float
            // holds exactly, so the last plate is not lost to rounding.
            for (var x = -24f; x <= 24f; x += 16f)
            {
                var plate = new Vector2(x, y - 10f);
                Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, plate, 7.5f)), Porcelain, 1f);
                canvas.Fill(at.Of(p => MathF.Abs(SkinField.Circle(p, plate, 5f)) - 0.8f), palette.Accent);
            }
        }
        foreach (var x in new[] { -20f, 20f })
        {
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(x, -20f), new Vector2(17f, 15f), 2f)), palette.Wood * 0.9f, 1f);
            // Taking off the sign moves each knob 10 towards the middle: the door at -20 gets its
            // knob at -10, the door at 20 at 10.
            canvas.Fill(at.Of(p => SkinField.Circle(p, new Vector2(x - Math.Sign(x) * 10f, -20f), 2f)), palette.Glow);
        }
    }

    private static void PaintHerb(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        for (var i = 0; i < 7; i++)
        {
            // The seven leaves fan out from -0.9 to 0.9 radians from upright, and their lengths
            // repeat 40, 50, 60. The first has its tip near (-31, -59).
            var angle = -0.9f + i * 0.3f;
            var length = 40f + (i % 3) * 10f;
            var tip = new Vector2(MathF.Sin(angle) * length, -34f - MathF.Cos(angle) * length);
            // The leaf is centred halfway between the pot's mouth at (0, -34) and the tip, so with
            // its full length it reaches from one to the other.
            Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, Vector2.Lerp(new Vector2(0f, -34f), tip, 0.5f), length, 12f, angle)), Leaf, 1.2f);
        }
        // The pot and then its rim are painted over the leaves, hiding the point where they meet.
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -18f), new Vector2(22f, 18f), 4f)),
            palette.Main, Light.Flat(palette.Main, at.Point(0f, -36f).Y, at.Origin.Y), 1.5f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -34f), new Vector2(25f, 4f), 2f)), palette.Shade, 1.5f);
    }

    private static void PaintMandarins(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // Only the half of the ellipse below -10 is kept, which makes a shallow dish with a flat
        // top.
        Ink.Outlined(canvas, at.Of(p => MathF.Max(SkinField.Ellipse(p, new Vector2(0f, -10f), new Vector2(46f, 10f)), -10f - p.Y)), palette.Accent, 1.5f);
        // Rows of three, two and one, from the bottom up. The lowest fruits have radius 12 and
        // centres at -22, so they rest on the dish at -10. Rows are 20 apart, less than a
        // diameter, so each row overlaps the one below.
        foreach (var (x, y) in new[] { (-24f, -22f), (0f, -22f), (24f, -22f), (-12f, -42f), (12f, -42f), (0f, -62f) })
        {
            var fruit = new Vector2(x, y);
            Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, fruit, 12f)), Mandarin, Light.Round(Mandarin, at.Point(fruit), 12f), 1.5f);
        }
        Ink.Outlined(canvas, at.Of(p => SkinField.Leaf(p, new Vector2(7f, -76f), 14f, 7f, 1.1f)), Leaf, 1.2f);
    }

    private static void PaintBlossom(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // The first point is at the pot's rim, the second is the fork, and the other three are
        // twig ends, each joined to the fork.
        var branch = new[] { new Vector2(0f, -26f), new Vector2(-6f, -56f), new Vector2(-30f, -78f), new Vector2(18f, -84f),
            new Vector2(-4f, -100f) };
        canvas.Fill(at.Of(p => MathF.Min(MathF.Min(SkinField.Segment(p, branch[0], branch[1], 3f), SkinField.Segment(p, branch[1], branch[2], 2f)),
            MathF.Min(SkinField.Segment(p, branch[1], branch[3], 2f), SkinField.Segment(p, branch[1], branch[4], 1.8f)))), palette.Wood * 0.8f);
        // The first three places repeat the twig ends in branch, so the two lists must be changed
        // together.
        foreach (var (x, y) in new[] { (-30f, -78f), (18f, -84f), (-4f, -100f), (-18f, -68f), (8f, -70f), (-12f, -90f), (26f, -72f) })
        {
            var flower = new Vector2(x, y);
            Ink.Outlined(canvas, at.Of(p => SkinField.Circle(p, flower, 6f)), Blossom, 1f);
            canvas.Fill(at.Of(p => SkinField.Circle(p, flower, 2f)), palette.Glow);
        }
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -13f), new Vector2(20f, 13f), 5f)),
            Porcelain, Light.Flat(Porcelain, at.Point(0f, -26f).Y, at.Origin.Y), 1.5f);
        // The second term limits the stripe to 19 either side, one less than the pot's half width,
        // so it stays within the outline.
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y + 14f) - 2f, MathF.Abs(p.X) - 19f)), palette.Main);
    }

    private static void PaintPennants(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        foreach (var x in new[] { -70f, 70f })
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(x, -50f), new Vector2(2.5f, 50f), 1f)), palette.Wood, 1.5f);
        // The string's height at x: -92 at the poles (x of -70 and 70, where the cosine is 0) and
        // -78 in the middle, the lowest point.
        Func<float, float> sag = x => -92f + 14f * MathF.Cos(x / 140f * MathF.PI);
        // The cosine goes on past the poles, so the second term ends the string at 70 on each
        // side.
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y - sag(p.X)) - 0.8f, MathF.Abs(p.X) - 70f)), palette.Wood * 1.3f);
        for (var i = 0; i < 7; i++)
        {
            var x = -54f + i * 18f;
            // Pennants hang from the same curve as the string, so they stay attached if the sag
            // changes. The middle one, at x = 0, reaches from -78 to -60.
            var top = new Vector2(x, sag(x));
            var colour = i % 2 == 0 ? palette.Main : palette.Accent;
            Ink.Outlined(canvas, at.Of(p => SkinField.Triangle(p, top - new Vector2(7f, 0f), top + new Vector2(7f, 0f), top + new Vector2(0f, 18f))), colour, 1.2f);
        }
    }

    private static void PaintGate(SkinCanvas canvas, DioramaPalette palette, Placement at)
    {
        // Posts come first, then their feet, the beam, the plaque and the roof, so each joint is
        // covered by the later part.
        foreach (var x in new[] { -44f, 44f })
        {
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(x, -46f), new Vector2(6f, 46f), 1f)), palette.Main, 1.5f);
            Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(x, -4f), new Vector2(10f, 4f), 1f)), palette.Shade, 1.5f);
        }
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -78f), new Vector2(50f, 4f), 1f)), palette.Main, 1.5f);
        Ink.Outlined(canvas, at.Of(p => SkinField.RoundedRect(p, new Vector2(0f, -84f), new Vector2(16f, 6f), 1f)), palette.Accent, 1.5f);
        // A roof whose eaves curl up at both ends.
        Func<Vector2, float> roof = p => MathF.Max(MathF.Abs(p.Y + 96f + 0.004f * p.X * p.X) - 5f, MathF.Abs(p.X) - 66f);
        // The x-squared term lifts the band away from the middle: at x = 50 it is 10 units higher
        // than at x = 0.
        Ink.Outlined(canvas, at.Of(roof), palette.Wood, 1.5f);
        // The trim repeats the roof's curve 6 units lower, along the roof's lower edge. The factor
        // 0.004 must match in both, or the two would drift apart towards the ends.
        canvas.Fill(at.Of(p => MathF.Max(MathF.Abs(p.Y + 90f + 0.004f * p.X * p.X) - 1.2f, MathF.Abs(p.X) - 64f)), palette.Accent);
    }
}
