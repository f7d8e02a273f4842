/*
 * Paints one frame of a pet, from back to front, on a fresh canvas. Paint picks the painter for
 * the animal, then adds eyes, cheeks and a beak or nose over the result. The kitten, bunny and
 * dragon first draw what lies behind, call PaintBodyAndHead, and then add their markings; the owl
 * builds its own body. The features meet because they are placed from the same Head and Body
 * points.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The partners' pets: a kitten, a bunny, an owl and a little dragon, on a larger canvas than the spirits, with big
/// eyes; the head sits over a small body, and the feet stand on the canvas's bottom edge.
/// </summary>
public static class PetPainter
{
    public const int Size = 128;

    /// <summary>
    /// Ears, muzzles and the face are placed from this point and move with it, but tails and wings
    /// have fixed coordinates and would stay behind.
    /// </summary>
    private static readonly Vector2 Head = new(64f, 60f);
    private static readonly Vector2 Body = new(64f, 98f);
    private static readonly Vector3 Pink = Rgb.Of(0xF4A3B4);
    private static readonly Vector3 Beak = Rgb.Of(0xF3A550);

    public static SkinImage Paint(PetLook look, EyeLook eyes)
    {
        var canvas = new SkinCanvas(Size, Size);
        // A kind without a case of its own is painted as a kitten, and the checks below give it a
        // nose rather than a beak.
        switch (look.Kind)
        {
            case PetKind.Bunny: PaintBunny(canvas, look); break;
            case PetKind.Owl: PaintOwl(canvas, look); break;
            case PetKind.Dragon: PaintDragon(canvas, look); break;
            default: PaintKitten(canvas, look); break;
        }
        var eyeLine = look.Kind == PetKind.Owl ? Head + new Vector2(0f, -2f) : Head + new Vector2(0f, 2f);
        var eyeRadii = look.Kind == PetKind.Owl ? new Vector2(7f, 8f) : new Vector2(6f, 8f);
        // The owl's spacing of 30 puts its eyes on the pale discs that PaintOwl draws 15 to each
        // side, and its eye line uses the same lift of 2. Change these together.
        Face.Eyes(canvas, eyeLine, look.Kind == PetKind.Owl ? 30f : 28f, eyeRadii, eyes);
        Face.Cheeks(canvas, eyeLine + new Vector2(0f, 13f), 46f, new Vector2(7f, 4.5f));
        if (look.Kind == PetKind.Owl)
        {
            var beak = eyeLine + new Vector2(0f, 8f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p, beak - new Vector2(6f, 0f), beak + new Vector2(6f, 0f), beak + new Vector2(0f, 9f)) - 1f, Beak, 1.8f);
        }
        else
        {
            var nose = eyeLine + new Vector2(0f, 8f);
            canvas.Fill(p => SkinField.Ellipse(p, nose, new Vector2(3.2f, 2.4f)), Ink.OutlineOf(Pink));
            // Two small curves side by side, each 3.5 from the middle, form the mouth under the
            // nose; Min makes them one shape for a single fill.
            canvas.Fill(p => MathF.Min(
                SkinField.Smile(p, nose + new Vector2(-3.5f, 0.5f), 3.5f, 1.2f, 1.2f),
                SkinField.Smile(p, nose + new Vector2(3.5f, 0.5f), 3.5f, 1.2f, 1.2f)), Ink.Colour);
        }
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>
    /// Call this after whatever the body should hide and before any marking on the head or belly.
    /// The head comes last because it overlaps the body: with a radius of 36 it reaches down to y
    /// 96, while the body starts at 74.
    /// </summary>
    private static void PaintBodyAndHead(SkinCanvas canvas, PetLook look, float headRadius)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The foot's centre is 7 above the bottom edge and its radius 6.5, so it ends half a
            // unit short of the edge.
            var foot = new Vector2(64f + side * 15f, Size - 7f);
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, foot, new Vector2(11f, 6.5f)), look.Coat * 0.9f);
        }
        var bodyRadii = new Vector2(28f, 24f);
        Ink.Outlined(canvas, p => SkinField.Ellipse(p, Body, bodyRadii), look.Coat, Light.Round(look.Coat, Body, bodyRadii.Y));
        canvas.Fill(p => SkinField.Ellipse(p, Body + new Vector2(0f, 5f), new Vector2(15f, 15f)), look.Light);
        Ink.Outlined(canvas, p => SkinField.Circle(p, Head, headRadius), look.Coat, Light.Round(look.Coat, Head, headRadius));
    }

    private static void PaintKitten(SkinCanvas canvas, PetLook look)
    {
        var tail = new[] { new Vector2(88f, 112f), new Vector2(106f, 104f), new Vector2(112f, 86f), new Vector2(104f, 72f) };
        // The tail is three thick lines that share their end points, joined by Min so that the
        // outline runs round the whole and not round each piece.
        Func<Vector2, float> tailShape = p => MathF.Min(SkinField.Segment(p, tail[0], tail[1], 6f),
            MathF.Min(SkinField.Segment(p, tail[1], tail[2], 6f), SkinField.Segment(p, tail[2], tail[3], 6f)));
        Ink.Outlined(canvas, tailShape, look.Coat);
        // Max keeps only the part of the circle inside the tail, so the coloured tip follows the
        // tail's shape.
        canvas.Fill(p => MathF.Max(SkinField.Circle(p, tail[3], 9f), tailShape(p)), look.Accent);
        foreach (var side in new[] { -1f, 1f })
        {
            // Both base corners, this one and inner, lie within the head's radius of 36, about
            // 34.9 and 30.6 from its centre, so the head painted later covers the base and the ear
            // seems to grow from behind it.
            var outer = Head + new Vector2(side * 34f, -8f);
            var tip = Head + new Vector2(side * 28f, -44f);
            var inner = Head + new Vector2(side * 6f, -30f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p, outer, tip, inner) - 2f, look.Coat);
            canvas.Fill(p => SkinField.Triangle(p, outer + new Vector2(-side * 7f, -6f), tip + new Vector2(-side * 2f, 9f), inner + new Vector2(side * 6f, 2f)), Pink);
        }
        PaintBodyAndHead(canvas, look, 36f);
        // Tabby stripes on the crown, clipped to the head.
        foreach (var x in new[] { -9f, 0f, 9f })
        {
            var top = Head + new Vector2(x, -35f);
            // The middle stripe is 11 long and upright; the outer ones are 8.3 long and lean
            // outwards by 1.35. An outer stripe starts about 36.1 from the head's centre, so the
            // clip at 35 does trim it.
            canvas.Fill(p => MathF.Max(SkinField.Segment(p, top, top + new Vector2(x * 0.15f, 11f - MathF.Abs(x) * 0.3f), 2.6f),
                SkinField.Circle(p, Head, 35f)), look.Accent);
        }
        canvas.Fill(p => SkinField.Ellipse(p, Head + new Vector2(0f, 14f), new Vector2(17f, 11f)), look.Light);
        foreach (var side in new[] { -1f, 1f })
            foreach (var slope in new[] { -3f, 3f })
            {
                // With the two slopes this gives two whiskers a side, which start together and end
                // 6 apart.
                var from = Head + new Vector2(side * 22f, 14f);
                canvas.Fill(p => SkinField.Segment(p, from, from + new Vector2(side * 16f, slope), 0.9f), Ink.OutlineOf(look.Coat));
            }
    }

    private static void PaintBunny(SkinCanvas canvas, PetLook look)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = Head + new Vector2(side * 14f, -36f);
            var tilt = side * 0.16f;
            // The point is turned back about the ear's centre and measured against an upright
            // ellipse, which has the same effect as tilting the ellipse.
            Ink.Outlined(canvas, p => SkinField.Ellipse(SkinField.Rotate(p - ear, -tilt) + ear, ear, new Vector2(9.5f, 21f)), look.Coat);
            // The pink part turns about the same centre by the same angle, so it stays in line
            // with the ear.
            canvas.Fill(p => SkinField.Ellipse(SkinField.Rotate(p - ear, -tilt) + ear, ear + new Vector2(0f, 3f), new Vector2(4.8f, 15f)), Pink);
        }
        // The puff is centred level with the body's side edge and painted first, so the body
        // covers its inner part.
        var puff = Body + new Vector2(28f, 10f);
        Ink.Outlined(canvas, p => SkinField.Circle(p, puff, 10f), look.Light);
        PaintBodyAndHead(canvas, look, 34f);
        canvas.Fill(p => SkinField.Ellipse(p, Head + new Vector2(0f, 14f), new Vector2(15f, 10f)), look.Light);
        // Paint draws the mouth after this, so its lines lie over the top of the teeth.
        var teeth = Head + new Vector2(0f, 20f);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, teeth, new Vector2(4f, 3.5f), 1.5f), Vector3.One, 1.2f);
    }

    private static void PaintOwl(SkinCanvas canvas, PetLook look)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = new Vector2(64f + side * 34f, 86f);
            Ink.Outlined(canvas, p => SkinField.Leaf(p, wing, 54f, 24f, side * 0.35f), look.Accent);
            var tuft = Head + new Vector2(side * 26f, -34f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p,
                tuft + new Vector2(-side * 12f, 12f), tuft + new Vector2(side * 6f, -8f), tuft + new Vector2(side * 8f, 14f)) - 1.5f, look.Accent);
            // The owl does not use PaintBodyAndHead and so needs feet of its own. They go down
            // before the body, which covers their upper part.
            var foot = new Vector2(64f + side * 13f, Size - 6f);
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, foot, new Vector2(8f, 4.5f)), Beak);
        }
        // An owl is one egg of a body, head and all.
        var egg = new Vector2(64f, 76f);
        // The head's circle and a lower ellipse are joined into one outline, so no line marks a
        // neck.
        Func<Vector2, float> body = p => SkinField.Union(SkinField.Circle(p, Head, 36f),
            SkinField.Ellipse(p, egg + new Vector2(0f, 14f), new Vector2(34f, 32f)), 12f);
        Ink.Outlined(canvas, body, look.Coat, Light.Round(look.Coat, egg, 48f));
        canvas.Fill(p => SkinField.Ellipse(p, egg + new Vector2(0f, 26f), new Vector2(22f, 20f)), look.Light);
        foreach (var (x, y) in new[] { (-8f, 96f), (8f, 96f), (0f, 106f), (-14f, 108f), (14f, 108f) })
            canvas.Fill(p => SkinField.Smile(p, new Vector2(64f + x, y - 4f), 4f, 1.0f, 1.1f), Ink.OutlineOf(look.Light));
        foreach (var side in new[] { -1f, 1f })
        {
            // The discs have a radius of 14 and centres 30 apart, which leaves a gap of 2 between
            // them.
            var disc = Head + new Vector2(side * 15f, -2f);
            canvas.Fill(p => SkinField.Circle(p, disc, 14f), look.Light);
        }
    }

    private static void PaintDragon(SkinCanvas canvas, PetLook look)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = new Vector2(64f + side * 36f, 80f);
            Ink.Outlined(canvas, p => SkinField.Leaf(p, wing, 46f, 26f, side * 0.9f), look.Accent);
            var horn = Head + new Vector2(side * 18f, -30f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p, horn + new Vector2(-5f, 6f), horn + new Vector2(5f, 6f), horn + new Vector2(side * 6f, -14f)) - 1.5f, look.Light);
        }
        var tail = new[] { new Vector2(84f, 112f), new Vector2(104f, 110f), new Vector2(114f, 96f) };
        // The tail thins from 6 to 5 at its middle point, and the fin on the next line covers its
        // end.
        Ink.Outlined(canvas, p => MathF.Min(SkinField.Segment(p, tail[0], tail[1], 6f), SkinField.Segment(p, tail[1], tail[2], 5f)), look.Coat);
        Ink.Outlined(canvas, p => SkinField.Triangle(p, tail[2] + new Vector2(-8f, 4f), tail[2] + new Vector2(6f, 6f), tail[2] + new Vector2(4f, -12f)) - 1f, look.Accent);
        PaintBodyAndHead(canvas, look, 35f);
        // The belly is painted inside PaintBodyAndHead, so the lines across it have to follow that
        // call or they would be covered.
        foreach (var y in new[] { 92f, 100f, 108f })
            canvas.Fill(p => SkinField.Segment(p, new Vector2(56f, y), new Vector2(72f, y), 0.9f), Ink.OutlineOf(look.Light));
        canvas.Fill(p => SkinField.Ellipse(p, Head + new Vector2(0f, 15f), new Vector2(16f, 10f)), look.Light);
    }
}
