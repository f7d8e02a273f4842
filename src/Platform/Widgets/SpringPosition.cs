/*
 * Plugs a node's local position into SpringMotion's per-frame easing; calling Begin again
 * redirects the node's existing spring and drops its listeners.
 */
using System.Numerics;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>Eases its node's local position toward a target.</summary>
public sealed class SpringPosition : SpringMotion
{
    public static SpringPosition Begin(Node node, Vector3 target, float strength) => Restart<SpringPosition>(node, target, strength);

    protected override Vector3 Position => Node.LocalPosition;

    protected override void MoveTo(Vector3 position) => Node.LocalPosition = position;
}
