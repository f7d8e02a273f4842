/*
 * Paints one frame of a monster on a fresh canvas and turns it into an image. The painter chosen
 * by kind lays its shapes down from back to front and returns the point where the face belongs,
 * and PaintFace then draws there, on top of the body. Shapes are distance functions, negative
 * inside: Min joins two, Max keeps their overlap, Max with a negated shape cuts it out, and
 * subtracting a number grows the outline. Calls share nothing but constants.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The monsters of the fight: a slime, a mushroom, a bat, a ghost, a rock golem and a spiky urchin, mischievous rather
/// than frightening, with slanted brows and a toothy grin. A hurt frame squeezes the eyes shut and opens the mouth.
/// </summary>
public static class MonsterPainter
{
    /// <summary>
    /// The painters below place their shapes at fixed coordinates for a 128 square, with 64 as the
    /// middle, so a new size would not scale the figures.
    /// </summary>
    public const int Size = 128;

    private static readonly Vector3 Mouth = Rgb.Of(0x5A1E2E);

    /// <summary>
    /// Only the face depends on the eyes, so frames of the same kind and colour have identical
    /// bodies. The colour is used as given; ColourOf is not consulted here.
    /// </summary>
    public static SkinImage Paint(MonsterKind kind, Vector3 colour, EyeLook eyes)
    {
        var canvas = new SkinCanvas(Size, Size);
        // A kind without an arm of its own is drawn as the urchin, and ColourOf falls back to the
        // urchin's colour in the same way, so a new kind needs an arm in both.
        var face = kind switch
        {
            MonsterKind.Slime => PaintSlime(canvas, colour),
            MonsterKind.Mushroom => PaintMushroom(canvas, colour),
            MonsterKind.Bat => PaintBat(canvas, colour),
            MonsterKind.Ghost => PaintGhost(canvas, colour),
            MonsterKind.Golem => PaintGolem(canvas, colour),
            _ => PaintUrchin(canvas, colour),
        };
        PaintFace(canvas, face, eyes);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>The default colour of each monster, as its number in the monster table gives it.</summary>
    public static Vector3 ColourOf(MonsterKind kind) => kind switch
    {
        MonsterKind.Slime => Rgb.Of(0x8ACB5C),
        MonsterKind.Mushroom => Rgb.Of(0xE0574B),
        MonsterKind.Bat => Rgb.Of(0x8F72C9),
        MonsterKind.Ghost => Rgb.Of(0xDDE8F6),
        MonsterKind.Golem => Rgb.Of(0x9A9286),
        _ => Rgb.Of(0x5FA9C9),
    };

    private static void PaintFace(SkinCanvas canvas, Vector2 centre, EyeLook eyes)
    {
        Face.Eyes(canvas, centre, 26f, new Vector2(5.5f, 6.5f), eyes);
        // The brows go for a blink as well as for a blow, while the mouth below changes only for a
        // blow.
        if (eyes == EyeLook.Open)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The 13 is half the eye spacing of 26 passed above, which keeps each brow over
                // its eye; change the two together.
                var brow = centre + new Vector2(side * 13f, -11f);
                // The inner end sits 3 below the brow's middle and the outer end 3 above it, which
                // gives the scowl on both sides.
                canvas.Fill(p => SkinField.Segment(p, brow + new Vector2(-side * 7f, 3f), brow + new Vector2(side * 6f, -3f), 2f), Ink.Colour);
            }
        }
        var mouth = centre + new Vector2(0f, 13f);
        var open = eyes == EyeLook.Squeezed ? new Vector2(7f, 6f) : new Vector2(11f, 5f);
        // A grin: the lower half of an ellipse, two fangs hanging from its top edge.
        Func<Vector2, float> grin = p => MathF.Max(SkinField.Ellipse(p, mouth, open), mouth.Y - 1f - p.Y);
        Ink.Outlined(canvas, grin, Mouth, 1.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The fangs follow the mouth's width, 5.5 from the middle in a grin and 3.5 in a hurt
            // frame. Their tips end 3.5 below the mouth's centre, still inside either opening.
            var fang = mouth + new Vector2(side * open.X * 0.5f, -1f);
            canvas.Fill(p => SkinField.Triangle(p, fang - new Vector2(2.6f, 0f), fang + new Vector2(2.6f, 0f), fang + new Vector2(0f, 4.5f)), Vector3.One);
        }
    }

    private static Vector2 PaintSlime(SkinCanvas canvas, Vector3 colour)
    {
        var centre = new Vector2(64f, 84f);
        // A wide, flat base and a tall dome are joined into one shape before outlining, so no ink
        // line runs between them.
        Func<Vector2, float> body = p => SkinField.Union(
            SkinField.RoundedRect(p, new Vector2(64f, 104f), new Vector2(50f, 18f), 16f),
            SkinField.Ellipse(p, centre - new Vector2(0f, 6f), new Vector2(40f, 42f)), 14f);
        Ink.Outlined(canvas, body, colour, Light.Round(colour, centre, 46f), 3f);
        // In these rows x counts from the middle of the canvas but y from its top: the first
        // bubble lands at (34, 100).
        foreach (var (x, y, r) in new[] { (-30f, 100f, 4f), (26f, 64f, 3f) })
            canvas.Fill(p => SkinField.Circle(p, new Vector2(64f + x, y), r), Vector3.Lerp(colour, Vector3.One, 0.5f), 0.8f);
        canvas.Fill(p => SkinField.Ellipse(p, new Vector2(46f, 56f), new Vector2(8f, 11f)), Vector3.One, 0.4f);
        return centre;
    }

    private static Vector2 PaintMushroom(SkinCanvas canvas, Vector3 colour)
    {
        var stem = Rgb.Of(0xF6E7CF);
        var face = new Vector2(64f, 92f);
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, new Vector2(64f + side * 13f, 121f), new Vector2(10f, 5.5f)), stem * 0.85f);
        // The stem goes down before the cap, whose rim then covers the stem's top edge.
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, face + new Vector2(0f, 4f), new Vector2(26f, 25f), 18f), stem,
            Light.Flat(stem, 66f, 122f), 3f);
        var cap = new Vector2(64f, 52f);
        // The ellipse is centred at y 64 and cut off at 70, just below its widest line. At (64,
        // 80) the ellipse is still negative, but p.Y - 70 gives 10, so the point is outside.
        Func<Vector2, float> capShape = p => MathF.Max(SkinField.Ellipse(p, cap + new Vector2(0f, 12f), new Vector2(58f, 46f)), p.Y - 70f);
        Ink.Outlined(canvas, p => SkinField.Union(capShape(p), SkinField.RoundedRect(p, new Vector2(64f, 68f), new Vector2(56f, 4f), 4f), 3f),
            colour, Light.Round(colour, cap, 46f), 3f);
        // The spots are not clipped to the cap, so one moved too near the rim would spill over the
        // outline.
        foreach (var (x, y, r) in new[] { (-30f, 44f, 8f), (2f, 30f, 9f), (30f, 48f, 7f), (-10f, 58f, 5f), (16f, 60f, 4.5f) })
            canvas.Fill(p => SkinField.Circle(p, new Vector2(64f + x, y), r), Rgb.Of(0xFFF6E6));
        return face;
    }

    private static Vector2 PaintBat(SkinCanvas canvas, Vector3 colour)
    {
        var centre = new Vector2(64f, 72f);
        var wing = colour * 0.78f;
        // Wings and ears come before the body, which hides their roots.
        foreach (var side in new[] { -1f, 1f })
        {
            // A wing is a fan cut into scallops along its lower edge.
            var shoulder = centre + new Vector2(side * 20f, -8f);
            var reach = centre + new Vector2(side * 62f, -26f);
            var hem = centre + new Vector2(side * 30f, 24f);
            Func<Vector2, float> fan = p =>
            {
                var d = SkinField.Triangle(p, shoulder, reach, hem) - 3f;
                foreach (var t in new[] { 0.3f, 0.65f })
                {
                    // The notch centres lie 10 below the edge from hem to reach. On the right wing
                    // that edge runs from (94, 96) to (126, 46), so t = 0.3 gives (103.6, 91).
                    var notch = Vector2.Lerp(hem, reach, t) + new Vector2(0f, 10f);
                    // The negated circle is positive inside the notch, so Max pushes those points
                    // out of the wing and leaves the rest as they were.
                    d = MathF.Max(d, -SkinField.Circle(p, notch, 11f));
                }
                return d;
            };
            Ink.Outlined(canvas, fan, wing, 2.5f);
            var ear = centre + new Vector2(side * 18f, -30f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p,
                ear + new Vector2(-side * 10f, 8f), ear + new Vector2(side * 6f, 10f), ear + new Vector2(side * 4f, -14f)) - 1.5f, colour);
        }
        Ink.Outlined(canvas, p => SkinField.Ellipse(p, centre, new Vector2(32f, 30f)), colour, Light.Round(colour, centre, 30f), 3f);
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, centre + new Vector2(side * 10f, 34f), new Vector2(5f, 4f)), wing, 2f);
        // The pale patch is centred 14 below the face point, behind the mouth that PaintFace puts
        // at 13.
        canvas.Fill(p => SkinField.Ellipse(p, centre + new Vector2(0f, 14f), new Vector2(16f, 10f)), Vector3.Lerp(colour, Vector3.One, 0.35f));
        return centre;
    }

    private static Vector2 PaintGhost(SkinCanvas canvas, Vector3 colour)
    {
        var centre = new Vector2(64f, 58f);
        Func<Vector2, float> sheet = p =>
        {
            // The head's radius and the skirt's half-width are both 38, so the sides run straight
            // down from the head.
            var d = SkinField.Union(SkinField.Circle(p, centre, 38f), SkinField.RoundedRect(p, new Vector2(64f, 86f), new Vector2(38f, 30f), 6f), 2f);
            // A wavy hem: scallops bitten out of the bottom edge.
            for (var i = 0; i < 4; i++) d = MathF.Max(d, -SkinField.Circle(p, new Vector2(36.5f + i * 18.5f, 122f), 8f));
            return d;
        };
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, new Vector2(64f + side * 40f, 80f), new Vector2(9f, 13f)), colour * 0.92f);
        Ink.Outlined(canvas, sheet, colour, Light.Round(colour, new Vector2(64f, 70f), 50f), 3f);
        canvas.Fill(p => SkinField.Ellipse(p, centre + new Vector2(0f, 30f), new Vector2(22f, 10f)), Rgb.Of(0xB8C8E8), 0.35f);
        // The face sits 6 below the middle of the round head, at (64, 64).
        return centre + new Vector2(0f, 6f);
    }

    private static Vector2 PaintGolem(SkinCanvas canvas, Vector3 colour)
    {
        var centre = new Vector2(64f, 74f);
        var moss = Rgb.Of(0x7FB069);
        foreach (var side in new[] { -1f, 1f })
        {
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(64f + side * 46f, 84f), new Vector2(14f, 20f), 10f), colour * 0.85f, 3f);
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(64f + side * 20f, 116f), new Vector2(14f, 9f), 6f), colour * 0.85f, 3f);
        }
        // Kept as a function because the cracks below take its Max with their own line, which
        // stops them at the boulder's edge.
        Func<Vector2, float> boulder = p => SkinField.RoundedRect(p, centre, new Vector2(40f, 38f), 20f);
        Ink.Outlined(canvas, boulder, colour, Light.Round(colour, centre, 40f), 3f);
        canvas.Fill(p => MathF.Max(SkinField.Segment(p, centre + new Vector2(22f, 10f), centre + new Vector2(30f, 26f), 1.3f), boulder(p)), Ink.OutlineOf(colour));
        canvas.Fill(p => MathF.Max(SkinField.Segment(p, centre + new Vector2(-28f, -6f), centre + new Vector2(-20f, 4f), 1.3f), boulder(p)), Ink.OutlineOf(colour));
        // Three overlapping circles make the moss, cut level at y 44. The boulder's top is at 36,
        // so the moss hangs 8 over it and has to be painted afterwards.
        Func<Vector2, float> cap = p => MathF.Max(SkinField.Union(SkinField.Circle(p, centre + new Vector2(-14f, -36f), 14f),
            SkinField.Union(SkinField.Circle(p, centre + new Vector2(6f, -40f), 15f), SkinField.Circle(p, centre + new Vector2(24f, -33f), 11f), 5f), 5f),
            p.Y - (centre.Y - 30f));
        Ink.Outlined(canvas, cap, moss, 2.5f);
        return centre + new Vector2(0f, 2f);
    }

    private static Vector2 PaintUrchin(SkinCanvas canvas, Vector3 colour)
    {
        var centre = new Vector2(64f, 66f);
        const int spikes = 12;
        const float step = 2f * MathF.PI / spikes;
        // Only the spike whose direction is nearest can reach a point outside the round body, so only it is measured.
        Func<Vector2, float> burr = p =>
        {
            var offset = p - centre;
            // Dividing by the step of 30 degrees, rounding and multiplying back snaps the angle to
            // the nearest spike: 40 degrees gives 1.33, then 1, so the spike at 30.
            var (sin, cos) = MathF.SinCos(MathF.Round(MathF.Atan2(offset.Y, offset.X) / step) * step);
            var outward = new Vector2(cos, sin);
            var side = new Vector2(-sin, cos) * 9f;
            // The spike's base is 32 from the centre, inside the round body of 38, so no gap can
            // open between them.
            return MathF.Min(SkinField.Circle(p, centre, 38f),
                SkinField.Triangle(p, centre + outward * 32f - side, centre + outward * 32f + side, centre + outward * 52f) - 1.5f);
        };
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, new Vector2(64f + side * 16f, 118f), new Vector2(9f, 6f)), colour * 0.8f);
        Ink.Outlined(canvas, burr, colour * 0.85f, 3f);
        // The lit ball is 2 smaller in radius than the burr's circle, which leaves a darker rim
        // around it.
        Ink.Outlined(canvas, p => SkinField.Circle(p, centre, 36f), colour, Light.Round(colour, centre, 36f), 0f);
        return centre + new Vector2(0f, 2f);
    }
}
