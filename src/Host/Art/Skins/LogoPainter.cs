/*
 * Builds the picture from back to front on a single canvas, where later layers hide earlier ones:
 * glow, stem, body outline, lobes, shine, leaf and face. The body is described once, in the Lobes
 * table, which both the joined outline and the lobe loop read, so a changed lobe keeps its
 * outline. Most parts are placed relative to Centre, but the stem and leaf use canvas coordinates
 * of their own and must be moved separately.
 */
using System.Numerics;

namespace Host.Art.Skins;

/// <summary>
/// The game's emblem for the splash: a round, smiling pumpkin with a stem and a small leaf, in a warm glow that
/// lifts it off the night blue.
/// </summary>
public static class LogoPainter
{
    private const int Size = 360;

    private static readonly Vector3 Glow = Rgb.Of(0xF3A550);
    private static readonly Vector3 Outline = Rgb.Of(0x6B2F14);
    private static readonly Vector3 Rib = Rgb.Of(0xC25A1C);
    private static readonly Vector3 OuterLobe = Rgb.Of(0xE9792A);
    private static readonly Vector3 InnerLobe = Rgb.Of(0xF28A32);
    private static readonly Vector3 MiddleLobe = Rgb.Of(0xF7A043);
    private static readonly Vector3 Stem = Rgb.Of(0x7A5A2E);
    private static readonly Vector3 StemShade = Rgb.Of(0x4E3A1E);
    private static readonly Vector3 LeafColour = Rgb.Of(0x8CC152);
    private static readonly Vector3 LeafShade = Rgb.Of(0x4F7F2E);
    private static readonly Vector3 Eye = Rgb.Of(0x3A2016);
    private static readonly Vector3 Cheek = Rgb.Of(0xF2607A);

    private static readonly Vector2 Centre = new(180f, 205f);

    /// <summary>Lobe centres and radii from the outermost in, as they overlap back to front.</summary>
    private static readonly (float X, Vector2 Radii, Vector3 Colour)[] Lobes =
    [
        (-92f, new Vector2(64f, 88f), OuterLobe), (92f, new Vector2(64f, 88f), OuterLobe),
        (-50f, new Vector2(66f, 100f), InnerLobe), (50f, new Vector2(66f, 100f), InnerLobe),
        (0f, new Vector2(60f, 106f), MiddleLobe),
    ];

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        var middle = new Vector2(Size / 2f);
        canvas.Fill(p => SkinField.Circle(p, middle, Size / 2f), p =>
        {
            // Squaring the fade gives a soft fall-off: opacity is 0.5 in the middle, 0.125 halfway
            // out and 0 at radius 180, where the canvas ends, so the glow shows no border.
            var fade = 1f - Math.Clamp((p - middle).Length() / (Size / 2f), 0f, 1f);
            return new Vector4(Glow, 0.5f * fade * fade);
        });
        // The stem goes first because its foot, at y = 118, lies below the body's top at y = 99
        // and has to disappear behind it.
        PaintStem(canvas);
        canvas.Fill(p => Body(p) - 4f, Outline);
        // Each lobe is laid at full size in Rib and then 3 pixels smaller in its own colour, which
        // leaves a dark seam wherever it overlaps the lobe before it.
        foreach (var (x, radii, colour) in Lobes)
        {
            var centre = Centre + new Vector2(x, 0f);
            canvas.Fill(p => SkinField.Ellipse(p, centre, radii), Rib);
            canvas.Fill(p => SkinField.Ellipse(p, centre, radii - new Vector2(3f)), p => new Vector4(Shaded(colour, p), 1f));
        }
        canvas.Fill(p => SkinField.Ellipse(p, Centre + new Vector2(-28f, -62f), new Vector2(16f, 26f)), Vector3.One, 0.28f);
        PaintLeaf(canvas);
        PaintFace(canvas);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>
    /// The smallest of the lobe distances describes all lobes joined into one shape, so growing it
    /// by 4 in Paint draws a single edge around the pumpkin and none between the lobes.
    /// </summary>
    private static float Body(Vector2 p)
    {
        var distance = float.MaxValue;
        foreach (var (x, radii, _) in Lobes) distance = MathF.Min(distance, SkinField.Ellipse(p, Centre + new Vector2(x, 0f), radii));
        return distance;
    }

    /// <summary>Lit from above: lighter at the top of a lobe, deeper towards the ground.</summary>
    private static Vector3 Shaded(Vector3 colour, Vector2 p)
    {
        // Depth is measured from the pumpkin's Centre and not from each lobe, so the shading lines
        // up across them: 0 at y = 105, 0.5 at 205 and 1 from 305 down.
        var depth = Math.Clamp((p.Y - (Centre.Y - 100f)) / 200f, 0f, 1f);
        return Vector3.Lerp(Vector3.Lerp(colour, Vector3.One, 0.12f), colour * 0.82f, depth);
    }

    private static void PaintStem(SkinCanvas canvas)
    {
        var bottom = new Vector2(180f, 118f);
        var top = new Vector2(192f, 76f);
        canvas.Fill(p => SkinField.Segment(p, bottom, top, 17f), Outline);
        // Vector3.Lerp does not clamp: the colour is StemShade at x = 166, Stem at 190, and goes
        // on brightening to the right edge near 205.
        canvas.Fill(p => SkinField.Segment(p, bottom, top, 13f), p => new Vector4(Vector3.Lerp(StemShade, Stem, (p.X - 166f) / 24f), 1f));
    }

    private static void PaintLeaf(SkinCanvas canvas)
    {
        var centre = new Vector2(236f, 82f);
        const float angle = 1.05f;
        canvas.Fill(p => SkinField.Leaf(p, centre, 92f, 46f, angle) - 4f, Outline);
        canvas.Fill(p => SkinField.Leaf(p, centre, 92f, 46f, angle), LeafColour);
        var (sin, cos) = MathF.SinCos(angle);
        // Turning the upright direction (0, 1) by the angle gives (-sin, cos), the leaf's long
        // axis. A reach of 34 against the half length of 46 stops the vein short of both tips.
        var along = new Vector2(-sin, cos) * 34f;
        canvas.Fill(p => SkinField.Segment(p, centre - along, centre + along, 2.2f), LeafShade);
    }

    private static void PaintFace(SkinCanvas canvas)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = Centre + new Vector2(side * 40f, -2f);
            canvas.Fill(p => SkinField.Ellipse(p, eye, new Vector2(13f, 18f)), Eye);
            // The glint has the same offset in both eyes and is not mirrored by side, so the light
            // seems to come from one direction.
            canvas.Fill(p => SkinField.Circle(p, eye + new Vector2(-4f, -7f), 5f), Vector3.One, 0.95f);
            canvas.Fill(p => SkinField.Ellipse(p, Centre + new Vector2(side * 70f, 34f), new Vector2(18f, 11f)), Cheek, 0.4f);
        }
        canvas.Fill(p => SkinField.Smile(p, Centre + new Vector2(0f, 10f), 34f, 0.85f, 5f), Eye);
    }
}
