using System.Globalization;
using System.Numerics;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Shows a value from 0 to 1 as the width of <see cref="Fill"/>, which grows from its left edge (give it a pivot on
/// its left side), and places <see cref="Thumb"/>, when given, at the fill's end. With two or more
/// <see cref="NumberOfSteps"/> the value snaps to evenly spaced steps from 0 to 1.
/// </summary>
public class ProgressBar : Component, IDescribable
{
    private float value;
    private Widget? fill;
    private float fullWidth;
    private int numberOfSteps;
    private Node? thumb;

    public float Value
    {
        get => value;
        set => SetValue(value);
    }

    /// <summary>The widget whose width follows the value; assigning it takes its width as <see cref="FullWidth"/> unless one is set.</summary>
    public Widget? Fill
    {
        get => fill;
        set
        {
            fill = value;
            if (fullWidth <= 0f && value != null) fullWidth = value.Width;
            Refresh();
        }
    }

    /// <summary>The fill's width at a value of 1.</summary>
    public float FullWidth
    {
        get => fullWidth;
        set
        {
            fullWidth = value;
            Refresh();
        }
    }

    public Node? Thumb
    {
        get => thumb;
        set
        {
            thumb = value;
            Refresh();
        }
    }

    /// <summary>0 or 1 for a continuous value; otherwise the number of values it may take, 0 and 1 included.</summary>
    public int NumberOfSteps
    {
        get => numberOfSteps;
        set
        {
            numberOfSteps = value;
            SetValue(this.value);
        }
    }

    public event Action<float>? OnChange;

    public virtual string Describe() => string.Create(CultureInfo.InvariantCulture, $"Progress {value:0.00}");

    protected override void OnAwake() => Refresh();

    /// <summary>The value that a point in the world stands for along the fill's track, not yet clamped.</summary>
    protected float ValueAt(Vector3 worldPoint)
    {
        if (fill == null || fullWidth <= 0f) return value;
        var local = fill.Node.InverseTransformPoint(worldPoint);
        return (local.X - fill.LocalRect.Left) / fullWidth;
    }

    private void SetValue(float requested)
    {
        var snapped = Snap(Math.Clamp(float.IsNaN(requested) ? 0f : requested, 0f, 1f));
        if (snapped == value) return;
        value = snapped;
        Refresh();
        OnChange?.Invoke(value);
    }

    private float Snap(float continuous) =>
        numberOfSteps > 1 ? MathF.Round(continuous * (numberOfSteps - 1)) / (numberOfSteps - 1) : continuous;

    private void Refresh()
    {
        if (fill == null) return;
        fill.Width = value * fullWidth;
        if (thumb?.Parent == null) return;
        var rect = fill.LocalRect;
        var end = fill.Node.TransformPoint(new Vector3(rect.Left + value * fullWidth, rect.Center.Y, 0f));
        var local = thumb.Parent.InverseTransformPoint(end);
        thumb.LocalPosition = thumb.LocalPosition with { X = local.X };
    }
}
