/*
 * Pairs a struck collider with the world point tested against it.
 */
using System.Numerics;
using Platform.Scene;

namespace Platform.Physics;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point)
{
    public Node Node => Collider.Node;
}
