using System.Numerics;

namespace Host.Art.Skins;

/// <summary>The ring that marks a touch: white, for the game to tint, with a faint filling.</summary>
public static class TouchRingPainter
{
    private const int Size = 64;
    private const float RingRadius = 27f;
    private const float RingHalfWidth = 3f;

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        canvas.Fill(p => SkinField.Circle(p, centre, RingRadius), Vector3.One, 0.22f);
        canvas.Fill(p => MathF.Abs(SkinField.Circle(p, centre, RingRadius)) - RingHalfWidth, Vector3.One);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
