/*
 * Stores only the lower-left corner and the size; the other edges and the centre are computed from
 * them, so FromCorners yields a non-negative size only when min does not exceed max.
 */
using System.Numerics;

namespace Platform.Widgets;

/// <summary>An axis-aligned rectangle in a node's local space, y up: (Left, Bottom) is its lower-left corner.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Center => new(Left + Width / 2f, Bottom + Height / 2f);
    public Vector2 Size => new(Width, Height);

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Rect Union(Rect other) => FromCorners(
        new Vector2(MathF.Min(Left, other.Left), MathF.Min(Bottom, other.Bottom)),
        new Vector2(MathF.Max(Right, other.Right), MathF.Max(Top, other.Top)));

    /// <summary>
    /// Edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
}
