/*
 * Checks the scene tree on nodes built in memory: lookup by path, component queries, re-parenting
 * and world transforms. Tests share no state, so their order doesn't matter. Two of them start
 * from a Stage with its ready-made UI root; the others link bare nodes with AddChild, which
 * returns the new child and so lets calls be chained.
 */
using System.Numerics;
using Platform.Scene;

namespace Platform.Tests.Scene;

public class NodeTreeTests
{
    private sealed class Marker : Component;

    [Fact]
    public void Stage_starts_with_ui_root_holding_camera_and_top_overlay()
    {
        var stage = new Stage();

        Assert.Same(stage.UiRoot, stage.Scene.Find("UI Root"));
        Assert.NotNull(stage.UiRoot.Find("Camera")!.GetComponent<Camera>());
        Assert.NotNull(stage.UiRoot.Find("Top4Dark"));
        Assert.Same(stage.UiRoot.Find("Camera")!.GetComponent<Camera>(), stage.MainCamera);
    }

    [Fact]
    public void Find_follows_paths_and_sees_inactive_nodes()
    {
        var root = new Node("Root");
        var hero = root.AddChild("Window").AddChild("Hero");
        hero.AddChild("1").SetActive(false);

        Assert.Same(hero, root.Find("Window/Hero"));
        Assert.NotNull(root.Find("Window/Hero/1"));
        // A missing segment in the middle of a path gives null rather than an exception.
        Assert.Null(root.Find("Window/Missing/1"));
        Assert.Same(root, root.Find(""));
    }

    [Fact]
    public void Component_queries_respect_inactive_children_unless_asked()
    {
        var root = new Node("Root");
        var shown = root.AddChild("Shown");
        var hidden = root.AddChild("Hidden");
        hidden.SetActive(false);
        var inHidden = hidden.AddComponent<Marker>();
        var inShown = shown.AddComponent<Marker>();

        Assert.Same(inShown, root.GetComponentInChildren<Marker>());
        Assert.Single(root.GetComponentsInChildren<Marker>());
        // The hidden node got its marker first, yet comes second: results follow the order of the
        // tree, not the order of adding.
        Assert.Equal(new[] { inShown, inHidden }, root.GetComponentsInChildren<Marker>(includeInactive: true));
        // Deep has no marker, so the search climbs to its parent and accepts it although that node
        // is inactive.
        Assert.Same(inHidden, hidden.AddChild("Deep").GetComponentInParent<Marker>());
        Assert.Null(new Node().GetComponentInParent<Marker>());
    }

    [Fact]
    public void Node_cannot_become_a_child_of_its_own_descendant()
    {
        var root = new Node("Root");
        var child = root.AddChild("Child");

        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
    }

    [Fact]
    public void World_transform_composes_parent_scale_rotation_and_position()
    {
        var parent = new Node { LocalPosition = new Vector3(100, 50, 0), LocalScale = new Vector3(2, 2, 1) };
        var child = parent.AddChild("Child");
        child.LocalPosition = new Vector3(10, 0, 0);

        // The parent's scale applies to the child's offset before its position is added: 100 + 2 *
        // 10 = 120.
        Assert.Equal(new Vector3(120, 50, 0), child.WorldPosition);
        Assert.Equal(new Vector3(10, 0, 0), parent.InverseTransformPoint(new Vector3(120, 50, 0)));

        // Half a turn about Y flips the scaled offset of 20 to the other side: 100 - 20 = 80.
        parent.LocalEulerAngles = new Vector3(0, 180, 0);
        var mirrored = child.WorldPosition;
        Assert.Equal(80f, mirrored.X, 3);
    }

    [Fact]
    public void Path_names_the_node_from_the_scene()
    {
        var stage = new Stage();
        var hero = stage.UiRoot.AddChild("Relic").AddChild("Hero");

        Assert.Equal("UI Root/Relic/Hero", hero.Path);
    }
}
