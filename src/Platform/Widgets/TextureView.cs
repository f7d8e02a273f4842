using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>A whole texture by resource path, stretched over the widget's rectangle.</summary>
public sealed class TextureView : ImageWidget
{
    public string TexturePath { get; set; } = "";

    protected override ImageKind Kind => ImageKind.Texture;
    protected override string ImageName => TexturePath;
    protected override bool CanDraw => TexturePath.Length > 0;

    public override string Describe() => $"Texture \"{TexturePath}\"";
}
