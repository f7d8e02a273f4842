using System.Numerics;

namespace Host.Art.Diorama;

/// <summary>
/// Where a piece drawn in its own coordinates lands on the canvas: its origin (the point it stands on, with up
/// negative) and its scale. Distances are scaled with it, so edges stay as smooth at every size.
/// </summary>
public readonly record struct Placement(Vector2 Origin, float Scale)
{
    public Vector2 Point(Vector2 local) => Origin + local * Scale;

    public Vector2 Point(float x, float y) => Point(new Vector2(x, y));

    public Func<Vector2, float> Of(Func<Vector2, float> local)
    {
        var (origin, scale) = (Origin, Scale);
        return p => local((p - origin) / scale) * scale;
    }
}
