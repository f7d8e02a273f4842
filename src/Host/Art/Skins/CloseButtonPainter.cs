/*
 * Stacks three discs, an arc of shine and a cross on one canvas, each fill covering the ones
 * before it, so their order decides which rim, lip and face stay visible.
 */
using System.Numerics;

namespace Host.Art.Skins;

/// <summary>The round close button: a coral key with a darker lip and rim and a cream cross.</summary>
public static class CloseButtonPainter
{
    private const int Size = 72;
    private const float Lip = 4f;
    private const float Rim = 2f;
    private const float CrossReach = 10.5f;
    private const float CrossHalfWidth = 3.6f;

    private static readonly Vector3 RimColour = Rgb.Of(0x9E3B33);
    private static readonly Vector3 LipColour = Rgb.Of(0xC4493D);
    private static readonly Vector3 Face = Rgb.Of(0xEC6B5B);
    private static readonly Vector3 Cross = Rgb.Of(0xFFF6E6);

    public static SkinImage Paint()
    {
        var canvas = new SkinCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        var radius = Size / 2f;
        var faceCentre = centre - new Vector2(0f, Lip / 2f);
        // Giving up half the lip here while the centre rises by the other half keeps the tops
        // flush: the face spans y 2 to 66 and the lip disc 2 to 70, so all 4 pixels show below.
        var faceRadius = radius - Rim - Lip / 2f;
        canvas.Fill(p => SkinField.Circle(p, centre, radius), RimColour);
        canvas.Fill(p => SkinField.Circle(p, centre, radius - Rim), LipColour);
        canvas.Fill(p => SkinField.Circle(p, faceCentre, faceRadius), Face);
        // Abs turns the circle into a ring 2.4 wide at radius 29.5, and Max keeps only its part
        // above y = 26, leaving the arc of shine.
        canvas.Fill(p => MathF.Max(MathF.Abs(SkinField.Circle(p, faceCentre, faceRadius - 2.5f)) - 1.2f, p.Y - faceCentre.Y + 8f),
            Vector3.One, 0.35f);
        var a = new Vector2(CrossReach);
        var b = new Vector2(CrossReach, -CrossReach);
        canvas.Fill(p => MathF.Min(
            SkinField.Segment(p, faceCentre - a, faceCentre + a, CrossHalfWidth),
            SkinField.Segment(p, faceCentre - b, faceCentre + b, CrossHalfWidth)), Cross);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
