using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>A rectangle of plain colour: panels, backgrounds, the dark veil behind a popup.</summary>
public sealed class SolidView : ImageWidget
{
    protected override ImageKind Kind => ImageKind.Solid;

    public override string Describe() => $"Solid {Color.ToHex()}";
}
