using System.Numerics;

namespace Host.Art.Skins;

/// <summary>
/// The padlock ("Icon_Lock") of whatever is not open yet, a scene still to be bought or a partner not owned, and the
/// mark on a locked trophy: a cream shackle over a golden body with a dark keyhole.
/// </summary>
public static class LockPainter
{
    public const int Size = 64;

    private static readonly Vector3 Body = Rgb.Of(0xF3A550);
    private static readonly Vector3 Shackle = Rgb.Of(0xFFF6E6);

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        Draw(canvas, new Vector2(Size / 2f), 1f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>Draws the padlock onto another picture, centred on <paramref name="centre"/> at <paramref name="scale"/> times its own size.</summary>
    public static void Draw(SkinCanvas canvas, Vector2 centre, float scale)
    {
        var shackle = centre + new Vector2(0f, -6f) * scale;
        Ink.Outlined(canvas, p => MathF.Abs(SkinField.Circle(p, shackle, 14f * scale)) - 4f * scale + MathF.Max(0f, p.Y - shackle.Y - 4f * scale) * 10f, Shackle);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, centre + new Vector2(0f, 10f) * scale, new Vector2(22f, 16f) * scale, 6f * scale), Body);
        var keyhole = centre + new Vector2(0f, 7f) * scale;
        canvas.Fill(p => SkinField.Union(SkinField.Circle(p, keyhole, 4.5f * scale),
            SkinField.Segment(p, keyhole + new Vector2(0f, 1f) * scale, keyhole + new Vector2(0f, 10f) * scale, 2f * scale), 1f * scale), Ink.Colour);
    }
}
