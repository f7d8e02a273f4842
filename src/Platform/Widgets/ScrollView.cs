using System.Numerics;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Scrolls the children of its node, the panel, under a fixed window: the node carries a <see cref="SortingGroup"/>
/// whose clip rectangle is the visible region. Scrolling moves the panel node by d and the clip window by −d, so
/// the window stays where it is on screen while the content moves. The content may be dragged past its edges with
/// resistance and springs back inside when let go; a flick keeps it gliding for a moment, until a finger comes
/// down on it. The mouse wheel scrolls it while the pointer is over it.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IPotentialDragHandler, IWheelHandler
{
    public const float SpringStrength = 13f;

    private const float OverscrollResistance = 0.5f;
    private const float VelocitySmoothing = 20f;
    private const float Deceleration = 4f;
    private const float StopSpeed = 10f;
    private const float Tolerance = 0.01f;

    private Vector2 origin;
    private Vector2 dragThisFrame;
    private Vector2 velocity;
    private Collider? viewCollider;
    private Vector2? requestedSize;

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Whether a flick keeps the content moving after the finger lifts.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the mouse wheel scrolls, in the panel's parent space.</summary>
    public float WheelStep { get; set; } = 60f;

    public bool IsDragging { get; private set; }

    /// <summary>The union of the content widgets' rectangles in the panel's local space, as of the last <see cref="UpdateBounds"/>.</summary>
    public Rect? Bounds { get; private set; }

    public SortingGroup Panel => Node.GetComponent<SortingGroup>() ?? Node.AddComponent<SortingGroup>();

    /// <summary>The size of the visible window: the panel's clip size.</summary>
    public Vector2 VisibleSize
    {
        get => Node == null ? requestedSize ?? Vector2.Zero : Panel.ClipSize ?? Vector2.Zero;
        set
        {
            requestedSize = value;
            if (Node != null) Panel.ClipSize = value;
        }
    }

    public Vector2 ClipOffset => Panel.ClipOffset;

    /// <summary>The visible window in the panel's local space.</summary>
    public Rect VisibleRect
    {
        get
        {
            var panel = Panel;
            var size = panel.ClipSize ?? Vector2.Zero;
            var center = panel.ClipCenter + panel.ClipOffset;
            return new Rect(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);
        }
    }

    public void UpdateBounds() => Bounds = WidgetBounds.Calculate(Node, Node, includeRoot: false);

    /// <summary>Scrolls by a distance in the panel's parent space, without passing the content's edges.</summary>
    public void Scroll(Vector2 delta)
    {
        StopMotion();
        Move(OnEnabledAxes(delta));
        RestrictWithinBounds(instant: true);
    }

    /// <summary>Returns to the start of the content: its top (and, scrolling sideways, its left) edge at the window's.</summary>
    public void ResetPosition()
    {
        StopMotion();
        UpdateBounds();
        var position = Node.LocalPosition;
        Move(origin - new Vector2(position.X, position.Y));
        if (Bounds is not { } content) return;
        var view = VisibleRect;
        Move(new Vector2(Horizontal ? view.Left - content.Left : 0f, Vertical ? view.Top - content.Top : 0f));
    }

    /// <summary>Brings content that is past an edge back inside, at once or with a spring. Returns whether it had to move.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = OutOfBoundsOffset();
        if (offset == Vector2.Zero) return false;
        if (instant)
        {
            StopMotion();
            Move(offset);
        }
        else
        {
            SpringPanel.Begin(Node, Node.LocalPosition + new Vector3(offset, 0f), SpringStrength);
        }
        return true;
    }

    /// <summary>A finger on a gliding list means to stop it, whether a tap or a drag follows.</summary>
    public void OnPotentialDrag() => velocity = Vector2.Zero;

    /// <summary>Turning the wheel away from the user shows what is above, or, scrolling only sideways, what is to the left.</summary>
    public void OnWheel(float notches)
    {
        var distance = notches * WheelStep;
        UpdateBounds();
        Scroll(Vertical ? new Vector2(0f, -distance) : new Vector2(distance, 0f));
    }

    public void OnDragStart()
    {
        StopMotion();
        UpdateBounds();
        IsDragging = true;
        dragThisFrame = Vector2.Zero;
    }

    public void OnDrag(Vector2 screenDelta)
    {
        var delta = OnEnabledAxes(ToParentSpace(screenDelta));
        var outside = OutOfBoundsOffset();
        if (outside.X != 0f) delta.X *= OverscrollResistance;
        if (outside.Y != 0f) delta.Y *= OverscrollResistance;
        Move(delta);
        dragThisFrame += delta;
    }

    public void OnDragEnd()
    {
        IsDragging = false;
        if (RestrictWithinBounds(instant: false) || !Inertia) velocity = Vector2.Zero;
    }

    protected override void OnAwake()
    {
        var panel = Panel;
        if (requestedSize.HasValue) panel.ClipSize = requestedSize;
        var position = Node.LocalPosition;
        origin = new Vector2(position.X, position.Y) + panel.ClipOffset;
        if (Node.GetComponent<Collider>() == null)
        {
            viewCollider = Node.AddComponent<Collider>();
            FitColliderToView();
        }
    }

    protected override void OnStart() => UpdateBounds();

    protected override void OnDisabled()
    {
        IsDragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void OnUpdate()
    {
        var deltaTime = Stage!.Clock.UnscaledDeltaTime;
        if (deltaTime <= 0f) return;
        if (IsDragging)
        {
            velocity = Vector2.Lerp(velocity, dragThisFrame / deltaTime, 1f - MathF.Exp(-VelocitySmoothing * deltaTime));
            dragThisFrame = Vector2.Zero;
            return;
        }
        if (velocity == Vector2.Zero) return;
        Move(velocity * deltaTime);
        velocity *= MathF.Exp(-Deceleration * deltaTime);
        if (velocity.Length() < StopSpeed) velocity = Vector2.Zero;
        if (OutOfBoundsOffset() == Vector2.Zero) return;
        velocity = Vector2.Zero;
        RestrictWithinBounds(instant: false);
    }

    protected internal override void OnLateUpdate()
    {
        if (viewCollider != null) FitColliderToView();
    }

    /// <summary>How far the panel must move for the content to cover the window, or to sit at its top when it is shorter.</summary>
    private Vector2 OutOfBoundsOffset()
    {
        if (Bounds is not { } content) return Vector2.Zero;
        var view = VisibleRect;
        var x = 0f;
        var y = 0f;
        if (Horizontal)
        {
            if (content.Width <= view.Width || view.Left < content.Left) x = view.Left - content.Left;
            else if (view.Right > content.Right) x = view.Right - content.Right;
        }
        if (Vertical)
        {
            if (content.Height <= view.Height || view.Top > content.Top) y = view.Top - content.Top;
            else if (view.Bottom < content.Bottom) y = view.Bottom - content.Bottom;
        }
        return new Vector2(MathF.Abs(x) < Tolerance ? 0f : x, MathF.Abs(y) < Tolerance ? 0f : y);
    }

    private void Move(Vector2 delta)
    {
        if (delta == Vector2.Zero) return;
        Node.LocalPosition += new Vector3(delta, 0f);
        Panel.ClipOffset -= delta;
    }

    private void StopMotion()
    {
        velocity = Vector2.Zero;
        var spring = Node.GetComponent<SpringPanel>();
        if (spring != null) spring.Enabled = false;
    }

    private Vector2 OnEnabledAxes(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    /// <summary>Screen deltas run y down and in screen pixels; the panel moves in its parent's space, y up.</summary>
    private Vector2 ToParentSpace(Vector2 screenDelta)
    {
        var world = new Vector3(screenDelta.X, -screenDelta.Y, 0f);
        var parent = Node.Parent;
        if (parent == null) return new Vector2(world.X, world.Y);
        var local = parent.InverseTransformPoint(world) - parent.InverseTransformPoint(Vector3.Zero);
        return new Vector2(local.X, local.Y);
    }

    private void FitColliderToView()
    {
        var view = VisibleRect;
        viewCollider!.Size = view.Size;
        viewCollider.Center = view.Center;
    }
}
