using System.Numerics;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>The area that the widgets of a subtree cover, for layouts, scroll limits and tap areas.</summary>
public static class WidgetBounds
{
    /// <summary>
    /// The union of the rectangles of the enabled widgets under <paramref name="root"/>, in the local space of
    /// <paramref name="space"/>, or null when there are none. Rotated widgets count with their bounding box.
    /// </summary>
    public static Rect? Calculate(Node root, Node space, bool includeRoot = true, bool includeInactive = false)
    {
        Matrix4x4.Invert(space.WorldMatrix, out var toSpace);
        Rect? bounds = null;
        if (includeRoot) AddWidgets(root, toSpace, ref bounds);
        for (var i = 0; i < root.ChildCount; i++) Visit(root.GetChild(i), toSpace, includeInactive, ref bounds);
        return bounds;
    }

    private static void Visit(Node node, Matrix4x4 toSpace, bool includeInactive, ref Rect? bounds)
    {
        if (!includeInactive && !node.ActiveSelf) return;
        AddWidgets(node, toSpace, ref bounds);
        for (var i = 0; i < node.ChildCount; i++) Visit(node.GetChild(i), toSpace, includeInactive, ref bounds);
    }

    private static void AddWidgets(Node node, Matrix4x4 toSpace, ref Rect? bounds)
    {
        var components = node.Components;
        Matrix4x4? toSpaceFromNode = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { Enabled: true, IsDestroyed: false } widget) continue;
            toSpaceFromNode ??= node.WorldMatrix * toSpace;
            var rect = Transform(widget.LocalRect, toSpaceFromNode.Value);
            bounds = bounds.HasValue ? bounds.Value.Union(rect) : rect;
        }
    }

    private static Rect Transform(Rect rect, Matrix4x4 matrix)
    {
        var a = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), matrix);
        var b = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix);
        var c = Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix);
        var d = Vector2.Transform(new Vector2(rect.Right, rect.Top), matrix);
        return Rect.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
