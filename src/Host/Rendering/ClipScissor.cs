using Microsoft.Xna.Framework;
using Platform.Rendering;

namespace Host.Rendering;

/// <summary>
/// A clip of the logical screen as the scissor rectangle of the target it is drawn into: whole pixels around it,
/// inside the logical screen's place there. Clips that round to the same pixels share a batch.
/// </summary>
public static class ClipScissor
{
    /// <summary>The scissor rectangle, or null when unclipped (the viewport alone keeps the drawing off the bars).</summary>
    public static Rectangle? Of(ScreenRect? clip, Letterbox box)
    {
        if (clip is not { } rect) return null;
        var viewport = box.Viewport;
        var left = (int)MathF.Floor(viewport.X + rect.X * box.Scale);
        var top = (int)MathF.Floor(viewport.Y + rect.Y * box.Scale);
        var right = (int)MathF.Ceiling(viewport.X + rect.Right * box.Scale);
        var bottom = (int)MathF.Ceiling(viewport.Y + rect.Bottom * box.Scale);
        return Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), viewport);
    }
}
