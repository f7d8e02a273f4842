using Microsoft.Xna.Framework;

namespace Host;

/// <summary>
/// Where the logical screen sits in the window: scaled as large as fits, keeping its proportions, centred, with
/// bars on the sides that do not fit.
/// </summary>
public readonly record struct Letterbox(Rectangle Viewport, float Scale)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(Rectangle.Empty, 0f);
        var scale = MathF.Min(windowWidth / (float)logicalWidth, windowHeight / (float)logicalHeight);
        var width = Math.Max(1, (int)MathF.Round(logicalWidth * scale));
        var height = Math.Max(1, (int)MathF.Round(logicalHeight * scale));
        var viewport = new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        return new Letterbox(viewport, scale);
    }

    /// <summary>A window point in logical screen pixels; points on the bars land outside the logical screen.</summary>
    public System.Numerics.Vector2 ToLogical(int windowX, int windowY) =>
        Scale <= 0f
            ? System.Numerics.Vector2.Zero
            : new System.Numerics.Vector2((windowX - Viewport.X) / Scale, (windowY - Viewport.Y) / Scale);
}
