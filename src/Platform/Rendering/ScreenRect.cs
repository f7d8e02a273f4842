using System.Numerics;

namespace Platform.Rendering;

/// <summary>An axis-aligned rectangle in screen pixels, origin upper left.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public ScreenRect Intersect(ScreenRect other)
    {
        var x = MathF.Max(X, other.X);
        var y = MathF.Max(Y, other.Y);
        var right = MathF.Min(Right, other.Right);
        var bottom = MathF.Min(Bottom, other.Bottom);
        return new ScreenRect(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }

    public bool Contains(float x, float y) => x >= X && x <= Right && y >= Y && y <= Bottom;

    /// <summary>Whether the two share any area; rectangles that only touch do not.</summary>
    public bool Overlaps(ScreenRect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>
    /// The screen rectangle around a rectangle of local space (y up) mapped by <paramref name="toScreen"/>; a turned
    /// rectangle gets the box around its corners.
    /// </summary>
    public static ScreenRect Enclosing(in Matrix4x4 toScreen, float left, float bottom, float right, float top)
    {
        var a = Vector3.Transform(new Vector3(left, bottom, 0f), toScreen);
        var b = Vector3.Transform(new Vector3(right, bottom, 0f), toScreen);
        var c = Vector3.Transform(new Vector3(left, top, 0f), toScreen);
        var d = Vector3.Transform(new Vector3(right, top, 0f), toScreen);
        var x = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var y = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        return new ScreenRect(x, y, MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) - x,
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) - y);
    }
}
