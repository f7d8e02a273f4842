/*
 * Draws a padlock from a shackle, a body and a keyhole, painted in that order so that each covers
 * part of the one before. Paint gives it a canvas of its own, while Draw puts it on a caller's
 * canvas at any centre and scale.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>A padlock: the lock of a scene not open yet, and the mark on a locked trophy.</summary>
public static class LockPainter
{
    public const int Size = 64;

    private static readonly Vector3 Body = Rgb.Of(0xF6C945);
    private static readonly Vector3 Shackle = Rgb.Of(0xCFD8E4);

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        Draw(canvas, new Vector2(Size / 2f), 1f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    public static void Draw(SkinCanvas canvas, Vector2 centre, float scale)
    {
        // A ring from radius 7.5 to 14.5, cut off 2 below the body's top edge (-2 against -4 at
        // scale 1), so its ends are hidden once the body is painted.
        Ink.Outlined(canvas, p => MathF.Max(MathF.Abs(SkinField.Circle(p, centre + new Vector2(0f, -6f) * scale, 11f * scale)) - 3.5f * scale,
            p.Y - centre.Y + 2f * scale), Shackle);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, centre + new Vector2(0f, 9f) * scale, new Vector2(17f, 13f) * scale, 4f * scale), Body,
            Light.Flat(Body, centre.Y - 4f * scale, centre.Y + 22f * scale));
        canvas.Fill(p => SkinField.Circle(p, centre + new Vector2(0f, 8f) * scale, 3.5f * scale), Ink.OutlineOf(Body));
    }
}
