using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Physics;

/// <summary>The colliders of a stage and ray casts through them from the main camera.</summary>
public sealed class PhysicsWorld
{
    private readonly Stage stage;
    private readonly List<Collider> colliders = new();
    private readonly List<RaycastHit> found = new();

    internal PhysicsWorld(Stage stage) => this.stage = stage;

    internal void Add(Collider collider) => colliders.Add(collider);
    internal void Remove(Collider collider) => colliders.Remove(collider);

    /// <summary>
    /// Casts a ray from the main camera through a screen point into <paramref name="results"/>, front-most first,
    /// keeping only colliders whose layer is in the mask. Returns the number of hits, at most the array's length.
    /// </summary>
    public int Raycast(Vector2 screenPoint, RaycastHit[] results, int layerMask = Layers.DefaultRaycastMask)
    {
        var camera = stage.MainCamera;
        if (camera == null) return 0;
        var world = camera.ScreenToWorld(screenPoint);
        found.Clear();
        foreach (var collider in colliders)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0) continue;
            if (collider.Contains(world) && IsInsideClips(collider.Node, screenPoint, camera))
                found.Add(new RaycastHit(collider, world));
        }
        SortFrontFirst(found);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = found[i];
        return count;
    }

    /// <summary>The front-most collider under a screen point, or null.</summary>
    public Collider? FrontmostAt(Vector2 screenPoint, int layerMask = Layers.DefaultRaycastMask)
    {
        var single = singleHit;
        return Raycast(screenPoint, single, layerMask) > 0 ? single[0].Collider : null;
    }

    private readonly RaycastHit[] singleHit = new RaycastHit[1];

    /// <summary>A collider scrolled out of a clipping panel's window cannot be hit where it is hidden.</summary>
    private static bool IsInsideClips(Node node, Vector2 screenPoint, Camera camera)
    {
        for (var ancestor = node.Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            var group = ancestor.GetComponent<SortingGroup>();
            if (group is not { Enabled: true, ClipSize: not null }) continue;
            var rect = group.ClipRect(ancestor.WorldMatrix * camera.WorldToScreen);
            if (!rect.Contains(screenPoint.X, screenPoint.Y)) return false;
        }
        return true;
    }

    private static void SortFrontFirst(List<RaycastHit> hits)
    {
        for (var i = 1; i < hits.Count; i++)
        {
            var hit = hits[i];
            var j = i - 1;
            while (j >= 0 && hits[j].Node.DrawRank < hit.Node.DrawRank)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = hit;
        }
    }
}
