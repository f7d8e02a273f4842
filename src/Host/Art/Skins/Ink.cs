using System.Numerics;

namespace Host.Art.Skins;

/// <summary>
/// The dark lines of the generated figures: a deep blue that keeps every colour in the night scene's mood, and
/// outlines that are each fill's own colour darkened towards it.
/// </summary>
public static class Ink
{
    public static readonly Vector3 Colour = Rgb.Of(0x1C2140);

    public static Vector3 OutlineOf(Vector3 fill) => Vector3.Lerp(fill * 0.55f, Colour, 0.35f);

    /// <summary>A shape in its own outline: the outline is laid first, <paramref name="width"/> outside the shape.</summary>
    public static void Outlined(SkinCanvas canvas, Func<Vector2, float> shape, Vector3 fill, float width = 2.5f) =>
        Outlined(canvas, shape, fill, _ => new Vector4(fill, 1f), width);

    /// <summary>An outlined shape whose face varies, such as a lit body.</summary>
    public static void Outlined(SkinCanvas canvas, Func<Vector2, float> shape, Vector3 fill, Func<Vector2, Vector4> face,
        float width = 2.5f)
    {
        canvas.Fill(p => shape(p) - width, OutlineOf(fill));
        canvas.Fill(shape, face);
    }
}
