using Platform.Rendering;

namespace Platform.Tests.Widgets;

/// <summary>Keeps what was drawn, in order, so tests can read the runs and images a frame produced.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<ImageDraw> Images { get; } = new();
    public List<TextDraw> Texts { get; } = new();

    public void DrawImage(in ImageDraw image) => Images.Add(image);

    public void DrawText(in TextDraw text) => Texts.Add(text);

    public void SetClip(ScreenRect? clip)
    {
    }
}
