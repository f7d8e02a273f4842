using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The pet's speech bubble: a nine-sliced cream panel with a thin warm outline and a tail at its lower left. The tail
/// lies inside the lower-left corner, which keeps its size, so the bubble stretches around any line of words; the
/// bottom edge sits the tail's height above the image's, and a bubble never mirrors, so the tail stays on the left.
/// </summary>
public static class SpeechBubblePainter
{
    private const int Radius = 14;
    private const int Tail = 10;
    private const int Border = Radius + Tail;
    private const float Outline = 2f;

    private static readonly Vector3 Cream = Rgb.Of(0xFFF4DC);
    private static readonly Vector3 Rim = Rgb.Of(0xC9AE86);

    public static SkinImage Paint()
    {
        const int size = 2 * Border + 1;
        var canvas = new SkinCanvas(size, size);
        var body = new Vector2(size / 2f, (size - Tail) / 2f);
        var half = new Vector2(size / 2f, (size - Tail) / 2f) - new Vector2(Outline);
        Func<Vector2, float> shape = p => MathF.Min(
            SkinField.RoundedRect(p, body, half, Radius - Outline),
            SkinField.Triangle(p, new Vector2(9f, size - Tail - 6f), new Vector2(20f, size - Tail - 4f), new Vector2(5f, size - 3f)) - 1f);
        Ink.Outlined(canvas, shape, Cream, Outline);
        // The outline's colour is the bubble's own warm brown rather than the figures' ink, as a panel's rim is.
        canvas.Fill(p => MathF.Max(shape(p) - Outline, -shape(p)), Rim);
        return canvas.ToImage(ArtLayout.NineSlice, Border);
    }
}
