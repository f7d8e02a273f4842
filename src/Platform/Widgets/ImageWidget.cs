using System.Numerics;
using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>A widget that fills its rectangle with one image: a sprite, a texture or a plain colour.</summary>
public abstract class ImageWidget : Widget, IDrawable
{
    protected abstract ImageKind Kind { get; }

    /// <summary>The atlas name the renderer receives, empty for images outside atlases.</summary>
    protected virtual string AtlasName => "";

    /// <summary>The sprite name or texture path the renderer receives.</summary>
    protected virtual string ImageName => "";

    /// <summary>Whether there is anything to draw; an image without a name stays invisible rather than drawing a hole.</summary>
    protected virtual bool CanDraw => true;

    public void Draw(IRenderer renderer, in DrawContext context)
    {
        if (!CanDraw) return;
        var rect = LocalRect;
        renderer.DrawImage(new ImageDraw(Kind, AtlasName, ImageName, context.ToScreen, rect.Left, rect.Bottom, rect.Width,
            rect.Height, context.Apply(DrawColor)));
    }

    public ScreenRect? ScreenBounds(in Matrix4x4 toScreen)
    {
        var rect = LocalRect;
        return ScreenRect.Enclosing(toScreen, rect.Left, rect.Bottom, rect.Right, rect.Top);
    }
}
