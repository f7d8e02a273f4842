using System.Numerics;

namespace Host.Art.Skins;

/// <summary>The padlock over a scene still to be bought: a cream shackle over a golden body with a dark keyhole.</summary>
public static class LockPainter
{
    public const int Size = 64;

    private static readonly Vector3 Body = Rgb.Of(0xF3A550);
    private static readonly Vector3 Shackle = Rgb.Of(0xFFF6E6);

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        Ink.Outlined(canvas, p => MathF.Abs(SkinField.Circle(p, new Vector2(32f, 26f), 14f)) - 4f + MathF.Max(0f, p.Y - 30f) * 10f, Shackle);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 42f), new Vector2(22f, 16f), 6f), Body);
        canvas.Fill(p => SkinField.Union(SkinField.Circle(p, new Vector2(32f, 39f), 4.5f),
            SkinField.Segment(p, new Vector2(32f, 40f), new Vector2(32f, 49f), 2f), 1f), Ink.Colour);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
