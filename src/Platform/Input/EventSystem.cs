using System.Numerics;
using Platform.Scene;

namespace Platform.Input;

/// <summary>
/// Turns the pointer into taps, presses and drags on the front-most collider under it, sends the mouse wheel to
/// what is under the pointer, and keeps the keyboard focus.
/// </summary>
public sealed class EventSystem
{
    /// <summary>How far, in screen pixels, the pointer must move after a press before it counts as a drag.</summary>
    public const float DragThreshold = 8f;

    private readonly Stage stage;
    private readonly List<ITapHandler> taps = new();
    private readonly List<IPressHandler> presses = new();
    private Node? pressed;
    private IDragHandler? dragHandler;
    private bool dragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    internal EventSystem(Stage stage) => this.stage = stage;

    /// <summary>The component that has the keyboard focus, or null.</summary>
    public ISelectHandler? Selected { get; private set; }

    /// <summary>The node under the pointer when it went down, while the pointer is held.</summary>
    public Node? PressedNode => pressed;

    public bool IsDragging => dragging;

    public void Select(ISelectHandler? handler)
    {
        if (Selected == handler) return;
        var previous = Selected;
        Selected = handler;
        previous?.OnSelect(false);
        handler?.OnSelect(true);
    }

    internal void Process(InputState input)
    {
        ForgetGoneTargets();
        if (input.WasPointerPressed) BeginPress(input.PointerPosition);
        if (pressed != null && input.IsPointerHeld) FollowDrag(input.PointerPosition);
        if (input.WasPointerReleased) EndPress(input.PointerPosition);
        if (input.WheelNotches != 0f) TurnWheel(input.PointerPosition, input.WheelNotches);
    }

    /// <summary>A page closed under the pointer (by a timer or a reply) must not go on receiving the drag or the keys.</summary>
    private void ForgetGoneTargets()
    {
        if (pressed is { IsDestroyed: true } or { IsDestroyPending: true } || IsGone(dragHandler))
        {
            pressed = null;
            dragHandler = null;
            dragging = false;
        }
        if (IsGone(Selected)) Selected = null;
    }

    private static bool IsGone(object? handler) =>
        handler is Component component && (!component.IsActiveAndEnabled || component.Node.IsDestroyPending);

    private void BeginPress(Vector2 position)
    {
        var collider = stage.Physics.FrontmostAt(position);
        pressed = collider?.Node;
        pressPosition = lastPosition = position;
        dragging = false;
        dragHandler = pressed?.GetComponentInParent<IDragHandler>();
        (dragHandler as IPotentialDragHandler)?.OnPotentialDrag();
        var select = pressed?.GetComponentInParent<ISelectHandler>();
        Select(select);
        if (pressed == null) return;
        presses.Clear();
        pressed.GetComponents(presses);
        foreach (var handler in presses) handler.OnPress(true);
    }

    private void FollowDrag(Vector2 position)
    {
        if (!dragging && dragHandler != null && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            dragging = true;
            dragHandler.OnDragStart();
        }
        if (dragging && position != lastPosition) dragHandler!.OnDrag(position - lastPosition);
        lastPosition = position;
    }

    private void TurnWheel(Vector2 position, float notches) =>
        stage.Physics.FrontmostAt(position)?.Node.GetComponentInParent<IWheelHandler>()?.OnWheel(notches);

    private void EndPress(Vector2 position)
    {
        var node = pressed;
        pressed = null;
        if (node == null) return;
        presses.Clear();
        node.GetComponents(presses);
        foreach (var handler in presses) handler.OnPress(false);
        if (dragging)
        {
            dragging = false;
            dragHandler?.OnDragEnd();
            dragHandler = null;
            return;
        }
        dragHandler = null;
        if (node.IsDestroyed || node.IsDestroyPending || !node.ActiveInHierarchy) return;
        var releasedOver = stage.Physics.FrontmostAt(position)?.Node == node;
        if (!releasedOver) return;
        taps.Clear();
        node.GetComponents(taps);
        foreach (var handler in taps) handler.OnTap();
    }
}
