using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Teacher;

/// <summary>The mark in a speech bubble's corner that a tap goes on: a small rounded golden arrow pointing down.</summary>
public static class TapMarkPainter
{
    public const int Size = 32;

    private static readonly Vector3 Gold = Rgb.Of(0xF3A550);

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        var (left, right, tip) = (new Vector2(6f, 9f), new Vector2(26f, 9f), new Vector2(16f, 25f));
        Ink.Outlined(canvas, p => SkinField.Triangle(p, left, right, tip) - 2.5f, Gold, Light.Flat(Gold, left.Y, tip.Y), 2f);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
