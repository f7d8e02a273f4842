using System.Numerics;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// A rectangle of user interface on a node, placed around the node's origin by its <see cref="Pivot"/>.
/// <see cref="Color"/> is the author's colour; <see cref="Tint"/> is multiplied in on top of it by controls (a
/// button greying out its widgets), so the two never overwrite each other.
/// </summary>
public abstract class Widget : Component, IDescribable
{
    public float Width { get; set; }
    public float Height { get; set; }
    public Pivot Pivot { get; set; } = Pivot.Center;
    public Color Color { get; set; } = Color.White;
    public Color Tint { get; set; } = Color.White;

    /// <summary>The size the widget occupies; widgets that size themselves to their content override it.</summary>
    public virtual Vector2 Size => new(Width, Height);

    /// <summary>The widget's rectangle in its node's local space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            var fraction = PivotFraction(Pivot);
            return new Rect(-fraction.X * size.X, -fraction.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the pivot lies across the rectangle: (0, 0) is the lower-left corner, (1, 1) the upper-right.</summary>
    public static Vector2 PivotFraction(Pivot pivot) => pivot switch
    {
        Pivot.TopLeft => new Vector2(0f, 1f),
        Pivot.Top => new Vector2(0.5f, 1f),
        Pivot.TopRight => new Vector2(1f, 1f),
        Pivot.Left => new Vector2(0f, 0.5f),
        Pivot.Right => new Vector2(1f, 0.5f),
        Pivot.BottomLeft => new Vector2(0f, 0f),
        Pivot.Bottom => new Vector2(0.5f, 0f),
        Pivot.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };

    public abstract string Describe();

    /// <summary>The colour this widget draws in before its node's tint and alpha.</summary>
    protected Color DrawColor => Color * Tint;
}
