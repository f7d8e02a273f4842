namespace Platform.Widgets;

/// <summary>The point of a widget's rectangle that sits on its node's origin.</summary>
public enum Pivot
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
