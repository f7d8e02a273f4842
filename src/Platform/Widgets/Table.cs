using System.Numerics;

namespace Platform.Widgets;

/// <summary>
/// A vertical list: the children, in child order, stacked downward from the node's origin, each as tall as its
/// widgets and with <see cref="Padding"/> around it. Children are placed at x = Padding.X and keep their own pivot.
/// Inactive children are left out unless <see cref="LayoutGroup.HideInactive"/> is cleared.
/// </summary>
public sealed class Table : LayoutGroup
{
    public Table() => HideInactive = true;

    public Vector2 Padding { get; set; }

    protected override void Arrange()
    {
        var cursor = 0f;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!TakesPart(child)) continue;
            var position = child.LocalPosition;
            var top = cursor - Padding.Y;
            if (WidgetBounds.Calculate(child, Node, includeInactive: !child.ActiveSelf) is { } bounds)
            {
                child.LocalPosition = new Vector3(Padding.X, position.Y + top - bounds.Top, position.Z);
                cursor = top - bounds.Height - Padding.Y;
            }
            else
            {
                child.LocalPosition = new Vector3(Padding.X, top, position.Z);
                cursor = top - Padding.Y;
            }
        }
    }
}
