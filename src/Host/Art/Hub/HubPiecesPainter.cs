using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Hub;

/// <summary>
/// The hub's small pieces: the head icon's slot, the side menu's tab, the red new-notice dot and the speed-up badge
/// with its clock.
/// </summary>
public static class HubPiecesPainter
{
    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);
    private static readonly Vector3 Outline = Rgb.Of(0xC9B290);
    private static readonly Vector3 Sky = Rgb.Of(0xBFE0FA);
    private static readonly Vector3 Red = Rgb.Of(0xDB3939);

    /// <summary>A sunken rounded square the head icon sits in, a little deeper at the top.</summary>
    public static SkinImage HeadSlot()
    {
        const int size = 108;
        var canvas = new SkinCanvas(size, size);
        var centre = new Vector2(size / 2f);
        canvas.Fill(p => SkinField.RoundedRect(p, centre, new Vector2(size / 2f - 1f), 22f), Outline);
        canvas.Fill(p => SkinField.RoundedRect(p, centre, new Vector2(size / 2f - 4f), 19f), p =>
            new Vector4(Vector3.Lerp(Rgb.Of(0xE9DCC4), Rgb.Of(0xFFFDF9), Math.Clamp(p.Y / size, 0f, 1f)), 1f));
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>The side menu's pull tab: a cream tongue rounded on its left, with three ink strokes.</summary>
    public static SkinImage MenuTab()
    {
        const int width = 52, height = 112;
        var canvas = new SkinCanvas(width, height);
        var centre = new Vector2(width / 2f + 8f, height / 2f);
        var half = new Vector2(width / 2f + 6f, height / 2f - 1f);
        canvas.Fill(p => SkinField.RoundedRect(p, centre, half, 18f), Outline);
        canvas.Fill(p => SkinField.RoundedRect(p, centre, half - new Vector2(3f), 15f), Light.Flat(Cream, 0f, height));
        for (var i = -1; i <= 1; i++)
        {
            var y = height / 2f + i * 12f;
            canvas.Fill(p => SkinField.Segment(p, new Vector2(17f, y), new Vector2(35f, y), 2.4f), Ink.Colour);
        }
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>A red dot in a white ring, with a shine.</summary>
    public static SkinImage NewDot()
    {
        const int size = 28;
        var canvas = new SkinCanvas(size, size);
        var centre = new Vector2(size / 2f);
        canvas.Fill(p => SkinField.Circle(p, centre, size / 2f - 0.5f), Vector3.One);
        canvas.Fill(p => SkinField.Circle(p, centre, size / 2f - 3f), Light.Round(Red, centre, size / 2f - 3f));
        canvas.Fill(p => SkinField.Ellipse(p, centre + new Vector2(-3f, -4f), new Vector2(3.5f, 2f)), Vector3.One, 0.55f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>A sky-blue capsule with an alarm clock at its left end; the countdown's text goes to its right.</summary>
    public static SkinImage SpeedUpBadge()
    {
        const int width = 228, height = 58;
        var canvas = new SkinCanvas(width, height);
        var centre = new Vector2(width / 2f, height / 2f);
        canvas.Fill(p => SkinField.RoundedRect(p, centre, new Vector2(width / 2f - 1f, height / 2f - 1f), height / 2f - 1f), Ink.OutlineOf(Sky));
        canvas.Fill(p => SkinField.RoundedRect(p, centre, new Vector2(width / 2f - 3.5f, height / 2f - 3.5f), height / 2f - 3.5f),
            Light.Flat(Sky, 0f, height));
        var clock = new Vector2(height / 2f + 2f, height / 2f + 1f);
        Ink.Outlined(canvas, p => MathF.Min(SkinField.Circle(p, clock + new Vector2(-11f, -15f), 5f), SkinField.Circle(p, clock + new Vector2(11f, -15f), 5f)),
            Red, 1.8f);
        Ink.Outlined(canvas, p => SkinField.Circle(p, clock, 17f), Cream, 2.5f);
        for (var hour = 0; hour < 12; hour += 3)
        {
            var (sin, cos) = MathF.SinCos(hour * MathF.PI / 6f);
            var tick = clock + new Vector2(sin, -cos) * 12.5f;
            canvas.Fill(p => SkinField.Circle(p, tick, 1.6f), Ink.Colour);
        }
        canvas.Fill(p => SkinField.Segment(p, clock, clock + new Vector2(0f, -10f), 1.7f), Ink.Colour);
        canvas.Fill(p => SkinField.Segment(p, clock, clock + new Vector2(7f, 3.5f), 1.7f), Red);
        canvas.Fill(p => SkinField.Circle(p, clock, 2.4f), Ink.Colour);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
