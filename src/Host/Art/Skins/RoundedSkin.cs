using System.Numerics;

namespace Host.Art.Skins;

/// <summary>
/// A nine-sliced rounded rectangle, measured in logical pixels: a face that may shade from top to bottom, and
/// optionally a rim around it, a darker lip below it (a key that can be pressed) and a shine along its top edge.
/// </summary>
public sealed record RoundedSkin(int Radius, Vector3 Face)
{
    public Vector3? FaceBottom { get; init; }
    public int Lip { get; init; }
    public Vector3 LipColour { get; init; }
    public float Rim { get; init; }
    public Vector3 RimColour { get; init; }
    public float Shine { get; init; }

    private const float ShineWidth = 2.5f;

    public SkinImage Paint()
    {
        var border = Radius + Lip;
        // One stretchable logical pixel between the fixed frames is all the centre needs: it is a single colour.
        var size = 2 * border + 1;
        var canvas = new SkinCanvas(size, size);
        var outer = Box(0f, 0f, Radius);
        if (Rim > 0f) canvas.Fill(outer, RimColour);
        var body = Box(Rim, 0f, Radius - Rim);
        var face = Box(Rim, Lip, Radius - Rim);
        if (Lip > 0) canvas.Fill(body, LipColour);
        var bottom = FaceBottom ?? Face;
        canvas.Fill(face, p => new Vector4(Vector3.Lerp(Face, bottom, p.Y / size), 1f));
        if (Shine > 0f)
        {
            // A thin line just inside the top edge that fades out as it bends down the corners.
            canvas.Fill(p => MathF.Max(MathF.Max(face(p) + 1f, -(face(p) + 1f + ShineWidth)), p.Y - Rim - Radius),
                p => new Vector4(Vector3.One, Shine * (1f - (p.Y - Rim) / Radius)));
        }
        return canvas.ToImage(ArtLayout.NineSlice, border);

        Func<Vector2, float> Box(float inset, float raisedBy, float radius)
        {
            var halfSize = new Vector2(size / 2f - inset, (size - raisedBy) / 2f - inset);
            var centre = new Vector2(size / 2f, (size - raisedBy) / 2f);
            return p => SkinField.RoundedRect(p, centre, halfSize, radius);
        }
    }
}
