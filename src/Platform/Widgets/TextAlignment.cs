namespace Platform.Widgets;

/// <summary>Where each line of a label sits across the label's width.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
