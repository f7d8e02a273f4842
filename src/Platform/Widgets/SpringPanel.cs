using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Eases a scroll panel's node toward a target position while moving its clip window the opposite way, so that the
/// content slides and the visible window stays put.
/// </summary>
public sealed class SpringPanel : SpringMotion
{
    public static SpringPanel Begin(Node panel, Vector3 target, float strength) => Restart<SpringPanel>(panel, target, strength);

    protected override Vector3 Position => Node.LocalPosition;

    protected override void MoveTo(Vector3 position)
    {
        var delta = position - Node.LocalPosition;
        Node.LocalPosition = position;
        var group = Node.GetComponent<SortingGroup>();
        if (group != null) group.ClipOffset -= new Vector2(delta.X, delta.Y);
    }
}
