using Platform.Rendering;

namespace Platform.Benchmarks;

/// <summary>Takes the draw submissions without a window, so only our own side of drawing is measured.</summary>
internal sealed class CountingRenderer : IRenderer
{
    public long Images { get; private set; }
    public long Texts { get; private set; }

    public void DrawImage(in ImageDraw image) => Images++;
    public void DrawText(in TextDraw text) => Texts++;
    public void SetClip(ScreenRect? clip) { }

    public void Reset()
    {
        Images = 0;
        Texts = 0;
    }
}
