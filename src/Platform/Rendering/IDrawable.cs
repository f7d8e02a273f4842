using System.Numerics;

namespace Platform.Rendering;

/// <summary>A component that draws something for its node.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer, in DrawContext context);

    /// <summary>
    /// The screen rectangle that everything this draws stays inside when its node maps to the screen by
    /// <paramref name="toScreen"/>, or null when it cannot tell. A node whose drawables all lie wholly outside the clip
    /// around it is left out of the frame.
    /// </summary>
    ScreenRect? ScreenBounds(in Matrix4x4 toScreen) => null;
}
