/*
 * Treats a tap, the start of a drag and every drag step alike: the pointer's current screen
 * position becomes a world point, and ValueAt turns that into the new Value.
 */
using System.Globalization;
using System.Numerics;
using Platform.Input;

namespace Platform.Widgets;

/// <summary>A horizontal <see cref="ProgressBar"/> the player sets by tapping along it or dragging across it.</summary>
public sealed class Slider : ProgressBar, ITapHandler, IDragHandler
{
    public void OnTap() => FollowPointer();

    public void OnDragStart() => FollowPointer();

    public void OnDrag(Vector2 screenDelta) => FollowPointer();

    public void OnDragEnd()
    {
    }

    public override string Describe() => string.Create(CultureInfo.InvariantCulture, $"Slider {Value:0.00}");

    protected override void OnAwake()
    {
        base.OnAwake();
        ColliderFitter.Ensure(Node);
    }

    /// <summary>
    /// Uses the absolute position, not drag deltas; without a stage or main camera, Value is left
    /// alone.
    /// </summary>
    private void FollowPointer()
    {
        var stage = Stage;
        var camera = stage?.MainCamera;
        if (stage == null || camera == null) return;
        Value = ValueAt(camera.ScreenToWorld(stage.Input.PointerPosition));
    }
}
