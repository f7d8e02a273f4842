namespace Platform.Rendering;

/// <summary>A component that draws something for its node.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer, in DrawContext context);
}
