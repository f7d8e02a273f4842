using System.Numerics;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// Draws its node's subtree as one unit, placed among its siblings by the node's sorting order; inside, nodes draw
/// by their own sorting order and then in tree order. With <see cref="ClipSize"/> set, the subtree is clipped to that
/// rectangle around the node (a scroll view's panel).
/// </summary>
public sealed class SortingGroup : Component
{
    public Vector2? ClipSize { get; set; }
    public Vector2 ClipCenter { get; set; }

    /// <summary>
    /// Moves the clipping rectangle in the node's local space; a scroll view that moves its panel node by d moves
    /// this by −d, so the visible window stays where it was while the content scrolls.
    /// </summary>
    public Vector2 ClipOffset { get; set; }

    internal ScreenRect ClipRect(Matrix4x4 toScreen)
    {
        var size = ClipSize!.Value;
        var center = ClipCenter + ClipOffset;
        var a = Vector3.Transform(new Vector3(center.X - size.X / 2f, center.Y - size.Y / 2f, 0f), toScreen);
        var b = Vector3.Transform(new Vector3(center.X + size.X / 2f, center.Y + size.Y / 2f, 0f), toScreen);
        return new ScreenRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
