/*
 * Measures the screen area that drawing would cover. DrawImage and DrawText reduce each item to a
 * local rectangle, which AddQuad maps to the screen and merges into the running edges. Call Reset
 * before a new measurement and read Rect after the draws; clips are ignored, so clipped parts
 * still count.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Driver;

/// <summary>A renderer that draws nothing and only grows a screen rectangle around everything it is handed.</summary>
internal sealed class DrawnBounds(IFontMetrics fonts) : IRenderer
{
    /// <summary>
    /// Valid only while IsEmpty is false; Reset leaves old values here for the next quad to
    /// overwrite.
    /// </summary>
    private float left, top, right, bottom;

    public bool IsEmpty { get; private set; } = true;

    public ScreenRect Rect => IsEmpty ? default : new ScreenRect(left, top, right - left, bottom - top);

    public void Reset() => IsEmpty = true;

    public void DrawImage(in ImageDraw image) =>
        AddQuad(image.ToScreen, image.Left, image.Bottom, image.Left + image.Width, image.Bottom + image.Height);

    public void DrawText(in TextDraw text)
    {
        if (string.IsNullOrEmpty(text.Text)) return;
        var width = fonts.MeasureWidth(text.Text, text.FontSize);
        // Local Y grows upwards, so the lines' height is subtracted from Top below.
        var height = fonts.LineHeight(text.FontSize) * LineCount(text.Text);
        AddQuad(text.ToScreen, text.Left, text.Top - height, text.Left + width, text.Top);
    }

    public void SetClip(ScreenRect? clip)
    {
    }

    private void AddQuad(Matrix4x4 toScreen, float x0, float y0, float x1, float y1)
    {
        var quad = ScreenRect.Enclosing(toScreen, x0, y0, x1, y1);
        // The first quad replaces the edges; merging a quad spanning 100 to 150 with initial zeros
        // would stretch it back to 0.
        if (IsEmpty)
        {
            left = quad.X;
            top = quad.Y;
            right = quad.Right;
            bottom = quad.Bottom;
            IsEmpty = false;
            return;
        }
        left = MathF.Min(left, quad.X);
        right = MathF.Max(right, quad.Right);
        top = MathF.Min(top, quad.Y);
        bottom = MathF.Max(bottom, quad.Bottom);
    }

    private static int LineCount(string text)
    {
        var lines = 1;
        foreach (var c in text)
            if (c == '\n') lines++;
        return lines;
    }
}
