using System.Numerics;
using Platform.Scene;

namespace Platform.Physics;

/// <summary>A box in its node's plane that ray casts and taps hit; the node's layer is the collider's layer.</summary>
public sealed class Collider : Component
{
    public Vector2 Size { get; set; } = new(100f, 100f);
    public Vector2 Center { get; set; }

    /// <summary>Whether a world point lies inside the box, in the node's local space.</summary>
    public bool Contains(Vector3 worldPoint)
    {
        var local = Node.InverseTransformPoint(worldPoint);
        return MathF.Abs(local.X - Center.X) <= Size.X / 2f && MathF.Abs(local.Y - Center.Y) <= Size.Y / 2f;
    }

    protected override void OnEnabled() => Stage!.Physics.Add(this);

    protected override void OnDisabled() => Stage?.Physics.Remove(this);
}
