using Platform.Animation;
using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>A named sprite of an atlas, drawn from the atlas its references lead to; frame motions flip its name.</summary>
public sealed class SpriteView : ImageWidget, ISpriteFrameTarget
{
    public Atlas? Atlas { get; set; }
    public string SpriteName { get; set; } = "";

    protected override ImageKind Kind => ImageKind.Sprite;
    protected override string AtlasName => Atlas!.Resolve().Name;
    protected override string ImageName => SpriteName;
    protected override bool CanDraw => Atlas != null && SpriteName.Length > 0;

    public override string Describe() => $"Sprite {Atlas?.Resolve().Name ?? "(no atlas)"}/{SpriteName}";
}
