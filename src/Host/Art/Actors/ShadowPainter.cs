using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// The soft shadow a figure stands on: a flat ellipse of ink that fades towards its rim. It is an image of its own so
/// that it stays on the ground while the figure above it bobs or leans.
/// </summary>
public static class ShadowPainter
{
    private const int Width = 96;
    private const int Height = 32;

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Width, Height);
        var centre = new Vector2(Width / 2f, Height / 2f);
        var radii = new Vector2(Width / 2f - 1f, Height / 2f - 1f);
        canvas.Fill(p => SkinField.Ellipse(p, centre, radii), p =>
        {
            var fade = 1f - Math.Clamp(((p - centre) / radii).Length(), 0f, 1f);
            return new Vector4(Ink.Colour * 0.4f, 0.6f * MathF.Sqrt(fade));
        });
        return canvas.ToImage(ArtLayout.Stretch);
    }
}
