using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The tutorials' guide: a small pumpkin of the first patch come alive, on two little feet, with the spirits' face, a
/// curled stem and leaf for a cap, and a tour guide's pennant held up in one hand while the other rests.
/// </summary>
public static class GuidePainter
{
    public const int Size = 128;

    private static readonly Vector3 Pumpkin = Rgb.Of(0xEE8030);
    private static readonly Vector3 Stem = Rgb.Of(0x9C6B43);
    private static readonly Vector3 Leaf = Rgb.Of(0x8CC152);
    private static readonly Vector3 Pole = Rgb.Of(0xA0B2C7);
    private static readonly Vector3 Pennant = Rgb.Of(0xDB3939);
    private static readonly Vector3 Star = Rgb.Of(0xFFD36B);

    private static readonly Vector2 Centre = new(64f, 74f);
    private static readonly Vector2 Radii = new(44f, 38f);

    public static SkinImage Paint(EyeLook eyes)
    {
        var canvas = new SkinCanvas(Size, Size);
        foreach (var side in new[] { -1f, 1f })
        {
            var foot = new Vector2(64f + side * 18f, Size - 8f);
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, foot, new Vector2(11f, 6.5f)), Pumpkin * 0.8f);
        }
        // The raised arm grows from behind the body; the resting one lies in front of it.
        var shoulder = Centre + new Vector2(34f, -6f);
        var hand = new Vector2(112f, 44f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, shoulder, hand, 5f), Pumpkin * 0.9f);
        PaintPennant(canvas, hand);
        Ink.Outlined(canvas, p => SkinField.Circle(p, hand, 7.5f), Pumpkin * 0.9f);
        PaintStem(canvas);
        PaintBody(canvas);
        var rest = Centre + new Vector2(-38f, 6f);
        Ink.Outlined(canvas, p => SkinField.Ellipse(p, rest, new Vector2(7f, 10f)), Pumpkin * 0.9f, 2f);
        var eyeLine = Centre + new Vector2(0f, -10f);
        Face.Eyes(canvas, eyeLine, 28f, new Vector2(5.5f, 7.5f), eyes);
        Face.Cheeks(canvas, eyeLine + new Vector2(0f, 12f), 46f, new Vector2(7f, 4.5f));
        Face.Smile(canvas, eyeLine + new Vector2(0f, 11f), 6f, 1.6f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static void PaintStem(SkinCanvas canvas)
    {
        var foot = Centre - new Vector2(0f, Radii.Y - 6f);
        var top = foot + new Vector2(5f, -20f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, foot, top, 5f), Stem, 2f);
        Ink.Outlined(canvas, p => SkinField.Leaf(p, foot + new Vector2(-15f, -9f), 26f, 12f, -0.45f), Leaf, 2f);
        canvas.Fill(p => SkinField.Segment(p, foot + new Vector2(-4f, -4f), foot + new Vector2(-24f, -13f), 0.8f), Ink.OutlineOf(Leaf));
    }

    /// <summary>Five lobes, the outer ones darker, each lit from the upper left as the diorama's pumpkins are.</summary>
    private static void PaintBody(SkinCanvas canvas)
    {
        var outline = Ink.OutlineOf(Pumpkin);
        foreach (var (x, width, light) in new[] { (-0.58f, 0.46f, 0.84f), (0.58f, 0.46f, 0.84f), (-0.3f, 0.5f, 0.93f), (0.3f, 0.5f, 0.93f), (0f, 0.6f, 1f) })
        {
            var lobe = Centre + new Vector2(x * Radii.X, 0f);
            var radii = new Vector2(Radii.X * width, Radii.Y * (1f - MathF.Abs(x) * 0.15f));
            canvas.Fill(p => SkinField.Ellipse(p, lobe, radii) - 2.2f, outline);
            canvas.Fill(p => SkinField.Ellipse(p, lobe, radii), Light.Round(Pumpkin * light, Centre, Radii.Y));
        }
    }

    private static void PaintPennant(SkinCanvas canvas, Vector2 hand)
    {
        var top = new Vector2(hand.X, 6f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, hand + new Vector2(0f, 6f), top, 2f), Pole, 1.5f);
        var (upper, lower, tip) = (top + new Vector2(-2f, 2f), top + new Vector2(-2f, 24f), top + new Vector2(-30f, 13f));
        Ink.Outlined(canvas, p => SkinField.Triangle(p, upper, lower, tip) - 1f, Pennant, Light.Flat(Pennant, upper.Y, lower.Y), 2f);
        canvas.Fill(p => SkinField.Circle(p, top + new Vector2(-11f, 13f), 3.2f), Star);
    }
}
