using Platform.Physics;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>Gives a control's node a tap area when its author did not: the node's widget, else the widgets below it.</summary>
internal static class ColliderFitter
{
    public static Collider Ensure(Node node)
    {
        var existing = node.GetComponent<Collider>();
        if (existing != null) return existing;
        var collider = new Collider();
        var own = node.GetComponent<Widget>()?.LocalRect;
        var area = own is { Width: > 0f, Height: > 0f } ? own : WidgetBounds.Calculate(node, node);
        if (area is { } rect)
        {
            collider.Size = rect.Size;
            collider.Center = rect.Center;
        }
        return node.AddComponent(collider);
    }
}
