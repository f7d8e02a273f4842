/*
 * Paints one frame of a spirit as a layered image, taking its look from a seed made of the
 * figure's name. Paint first makes its choices in a fixed order, then lays the layers from back to
 * front on one canvas: the topper's rear parts, feet, body, marking, the topper's front parts and
 * the face. The two topper methods split a topper around the body and repeat some positions, which
 * have to agree. Shapes are signed distances, negative inside, so Max intersects two, Min joins
 * them and subtracting a number grows one; y runs downwards.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The spirits of the hero table: round, friendly creatures on two small feet, each with one body colour, one accent,
/// a topper, a marking and a face, all chosen from the figure's name. Frames of one spirit differ only in the eyes.
/// The canvas leaves room above the head for toppers; the feet stand on its bottom edge.
/// </summary>
public static class SpiritPainter
{
    /// <summary>
    /// Feet, face and toppers are measured in fixed pixels of this canvas, so a new size alone
    /// would move the figure without scaling it.
    /// </summary>
    public const int Size = 100;

    private static readonly Vector3 Cream = Rgb.Of(0xFFF4E0);

    public static SkinImage Paint(string figure, EyeLook eyes)
    {
        // The seed is a mutable struct and each draw advances it: adding, removing or reordering a
        // draw changes the later choices for existing names, and a copy passed to a method would
        // repeat numbers.
        var seed = new ArtSeed(figure);
        var fills = ArtPalette.Fills;
        var bodyIndex = seed.Below(fills.Length);
        var body = fills[bodyIndex].ToNumerics();
        // With twelve fills the offset is 2 to 10, so the accent is neither the body's colour nor
        // a direct neighbour in the list, even round its end. Body 11 with a draw of 8 gives (11 +
        // 2 + 8) % 12 = 9.
        var accent = fills[(bodyIndex + 2 + seed.Below(fills.Length - 3)) % fills.Length].ToNumerics();
        // The cast relies on the enum's values running from 0 without gaps. A new member changes
        // the remainder, and so can change the topper of existing names.
        var topper = (SpiritTopper)seed.Below(Enum.GetValues<SpiritTopper>().Length);
        var marking = (SpiritMarking)seed.Below(Enum.GetValues<SpiritMarking>().Length);
        var radii = new Vector2(seed.Between(31f, 36f), seed.Between(28f, 32f));
        // The body's lowest point stays at y 90 whatever its height, so it overlaps the feet. The
        // tallest radius, 32, puts the top of the head at 26, where an antenna's ball reaches up
        // to 4.5.
        var centre = new Vector2(Size / 2f, Size - 10f - radii.Y);
        var eyeSpacing = seed.Between(20f, 27f);
        var eyeRadii = new Vector2(seed.Between(4.2f, 5.4f), seed.Between(5.6f, 7.2f));

        var canvas = new SkinCanvas(Size, Size);
        var head = centre - new Vector2(0f, radii.Y);
        PaintTopperBehind(canvas, topper, head, radii, accent);
        foreach (var side in new[] { -1f, 1f })
        {
            var foot = new Vector2(centre.X + side * radii.X * 0.45f, Size - 7f);
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, foot, new Vector2(9f, 5.5f)), body * 0.82f);
        }
        Func<Vector2, float> shape = p => SkinField.Ellipse(p, centre, radii);
        Ink.Outlined(canvas, shape, body, Light.Round(body, centre, radii.Y));
        PaintMarking(canvas, marking, centre, radii, body, accent);
        PaintTopperAbove(canvas, topper, head, accent);
        var eyeLine = centre + new Vector2(0f, -radii.Y * 0.12f);
        Face.Eyes(canvas, eyeLine, eyeSpacing, eyeRadii, eyes);
        // Cheeks and smile are placed from the eyes' height, so taller eyes push them down.
        Face.Cheeks(canvas, eyeLine + new Vector2(0f, eyeRadii.Y + 4f), eyeSpacing + 16f, new Vector2(5.5f, 3.5f));
        Face.Smile(canvas, eyeLine + new Vector2(0f, eyeRadii.Y + 3.5f), 4.5f, 1.3f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static void PaintMarking(SkinCanvas canvas, SpiritMarking marking, Vector2 centre, Vector2 radii, Vector3 body, Vector3 accent)
    {
        // Markings stay inside the body: each is clipped to it, a little in from the outline.
        Func<Vector2, float> inside = p => SkinField.Ellipse(p, centre, radii - new Vector2(1f));
        switch (marking)
        {
            case SpiritMarking.Belly:
                var belly = centre + new Vector2(0f, radii.Y * 0.5f);
                // The belly's ellipse ends right at the body's lowest point (0.5 + 0.5 of its
                // radius), so only the clip keeps it off the outline.
                canvas.Fill(p => MathF.Max(SkinField.Ellipse(p, belly, radii * new Vector2(0.55f, 0.5f)), inside(p)),
                    Vector3.Lerp(body, Cream, 0.65f));
                break;
            case SpiritMarking.Forehead:
                var mark = centre - new Vector2(0f, radii.Y * 0.62f);
                // This mark is drawn without the clip and fits by its size: at the smallest
                // radius, 28, it lies 17.4 above the centre and reaches 22.4.
                canvas.Fill(p => SkinField.Ellipse(p, mark, new Vector2(7f, 5f)), accent);
                break;
            default:
                foreach (var (x, y, r) in new[] { (-0.78f, 0.12f, 5.5f), (-0.6f, 0.48f, 3.8f), (0.8f, 0.3f, 5f), (0.6f, -0.5f, 3.4f) })
                {
                    // Positions are fractions of the radii, but spot sizes are pixels, so a narrow
                    // body trims more. At radii 31 by 28 the third spot reaches 29.8 to the right,
                    // where the clip ends at about 28.5.
                    var spot = centre + new Vector2(x, y) * radii;
                    canvas.Fill(p => MathF.Max(SkinField.Circle(p, spot, r), inside(p)), accent);
                }
                break;
        }
    }

    /// <summary>Toppers that grow from behind the head, so the body hides their roots.</summary>
    private static void PaintTopperBehind(SkinCanvas canvas, SpiritTopper topper, Vector2 head, Vector2 radii, Vector3 accent)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            switch (topper)
            {
                case SpiritTopper.RoundEars:
                    var ear = head + new Vector2(side * radii.X * 0.62f, 6f);
                    Ink.Outlined(canvas, p => SkinField.Circle(p, ear, 10f), accent);
                    canvas.Fill(p => SkinField.Circle(p, ear + new Vector2(0f, 1f), 5.5f), Vector3.Lerp(accent, Vector3.One, 0.45f));
                    break;
                case SpiritTopper.PointyEars:
                    var root = head + new Vector2(side * radii.X * 0.5f, 10f);
                    var tip = head + new Vector2(side * radii.X * 0.78f, -14f);
                    var back = head + new Vector2(side * radii.X * 0.05f, 6f);
                    Ink.Outlined(canvas, p => SkinField.Triangle(p, root + new Vector2(side * 9f, 0f), tip, back) - 2f, accent);
                    canvas.Fill(p => SkinField.Triangle(p, root, tip + new Vector2(-side * 1.5f, 8f), back + new Vector2(side * 8f, 2f)),
                        Vector3.Lerp(accent, Vector3.One, 0.45f));
                    break;
                case SpiritTopper.Horns:
                    // The base lies 8 below the top of the head, while the body's edge has dropped
                    // only 5 to 7 at the horn's outer corner, so the body covers it.
                    var hornRoot = head + new Vector2(side * radii.X * 0.42f, 8f);
                    var hornTip = head + new Vector2(side * radii.X * 0.62f, -13f);
                    Ink.Outlined(canvas, p => SkinField.Triangle(p, hornRoot - new Vector2(6f, 0f), hornRoot + new Vector2(6f, 0f), hornTip) - 1.5f, accent);
                    break;
                // A stalk is single and central, so the guard draws it on one pass of the loop
                // only.
                case SpiritTopper.Antenna when side < 0f:
                    var ball = head + new Vector2(7f, -16f);
                    canvas.Fill(p => SkinField.Segment(p, head + new Vector2(0f, 6f), ball, 2f), Ink.OutlineOf(accent));
                    break;
                case SpiritTopper.Sprout when side < 0f:
                    canvas.Fill(p => SkinField.Segment(p, head + new Vector2(0f, 6f), head + new Vector2(0f, -8f), 2.2f), Ink.OutlineOf(accent));
                    break;
            }
        }
    }

    /// <summary>Toppers that sit on the head, in front of the body's outline.</summary>
    private static void PaintTopperAbove(SkinCanvas canvas, SpiritTopper topper, Vector2 head, Vector3 accent)
    {
        switch (topper)
        {
            case SpiritTopper.Antenna:
                // Has to equal the ball position in PaintTopperBehind, where the stalk ends.
                var ball = head + new Vector2(7f, -16f);
                Ink.Outlined(canvas, p => SkinField.Circle(p, ball, 5.5f), accent, Light.Round(accent, ball, 5.5f), 2f);
                break;
            case SpiritTopper.Sprout:
                var stem = head + new Vector2(0f, -8f);
                Ink.Outlined(canvas, p => SkinField.Leaf(p, stem + new Vector2(-8f, -3f), 18f, 9f, -1.1f), accent, 1.8f);
                Ink.Outlined(canvas, p => SkinField.Leaf(p, stem + new Vector2(8f, -5f), 20f, 10f, 1.0f), accent, 1.8f);
                break;
            case SpiritTopper.Tuft:
                // Joining the three lobes into one shape gives them a single outline, with no
                // lines crossing where they overlap.
                Func<Vector2, float> tuft = p => MathF.Min(
                    SkinField.Ellipse(p, head + new Vector2(-6f, 1f), new Vector2(6f, 7f)),
                    MathF.Min(SkinField.Ellipse(p, head + new Vector2(1f, -3f), new Vector2(6f, 9f)),
                        SkinField.Ellipse(p, head + new Vector2(8f, 1f), new Vector2(5f, 6f))));
                Ink.Outlined(canvas, tuft, accent, 2f);
                break;
        }
    }
}
