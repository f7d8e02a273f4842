/*
 * Checks which colliders a screen point hits, in what order, and what hides them from the ray. Box
 * adds a 100 by 100 collider under the UI root, reaching 50 units each way from its position. Each
 * ray test ticks the stage once after building its nodes and before casting. Raycast fills the
 * caller's array and returns the number of hits, so entries past that count must not be read.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;

namespace Platform.Tests.Physics;

public class RaycastTests
{
    private readonly Stage stage = new();
    private static readonly Vector2 ScreenCentre = new(360, 640);

    private Node Box(string name, string layer, Vector3 position, int sortingOrder = 0)
    {
        var node = stage.UiRoot.AddChild(name);
        node.Layer = Layers.NameToLayer(layer);
        node.LocalPosition = position;
        node.SortingOrder = sortingOrder;
        node.AddComponent(new Collider { Size = new Vector2(100, 100) });
        return node;
    }

    [Fact]
    public void Hits_come_front_most_first_by_draw_order()
    {
        // Added in the order back, front, middle, so neither tree order nor its reverse gives the
        // expected result; the sorting order has to.
        var back = Box("Back", "Ground", Vector3.Zero, sortingOrder: 1);
        var front = Box("Front", "Fly", Vector3.Zero, sortingOrder: 5);
        var middle = Box("Middle", "Creep", Vector3.Zero, sortingOrder: 3);
        stage.Tick(0.016f);

        var hits = new RaycastHit[20];
        var count = stage.Physics.Raycast(ScreenCentre, hits);

        Assert.Equal(new[] { front, middle, back }, hits.Take(count).Select(hit => hit.Node));
    }

    [Fact]
    public void Layer_mask_filters_and_result_array_caps_the_count()
    {
        Box("Creep", "Creep", Vector3.Zero);
        Box("Ui", "UI", Vector3.Zero);
        Box("Fly", "Fly", Vector3.Zero);
        stage.Tick(0.016f);

        var hits = new RaycastHit[20];
        // The mask leaves out the UI layer, so two of the three boxes remain. The unmasked cast
        // below would hit three but has room for two.
        var spirits = stage.Physics.Raycast(ScreenCentre, hits, Layers.Mask("Creep", "Ground", "Fly", "AlwaysUp"));
        var capped = stage.Physics.Raycast(ScreenCentre, new RaycastHit[2]);

        Assert.Equal(2, spirits);
        Assert.DoesNotContain(hits.Take(spirits), hit => hit.Node.Name == "Ui");
        Assert.Equal(2, capped);
    }

    /// <summary>
    /// The screen centre is world origin at one unit per pixel: x 409 is world 49, inside the edge
    /// at 50, and 411 is 51, outside. Screen y 591 is world 49 and 530 is world 110.
    /// </summary>
    [Theory]
    [InlineData(360, 640, true)]
    [InlineData(409, 640, true)]
    [InlineData(411, 640, false)]
    [InlineData(360, 591, true)]
    [InlineData(360, 530, false)]
    public void Screen_point_maps_through_the_camera_with_y_up(float x, float y, bool hit)
    {
        Box("Box", "Default", Vector3.Zero);
        stage.Tick(0.016f);

        Assert.Equal(hit, stage.Physics.Raycast(new Vector2(x, y), new RaycastHit[1]) == 1);
    }

    [Fact]
    public void Inactive_and_destroyed_colliders_are_not_hit()
    {
        Box("Hidden", "Default", Vector3.Zero).SetActive(false);
        // Destroy is only a request at this point; the tick below carries it out before the cast.
        Box("Gone", "Default", Vector3.Zero).Destroy();
        stage.Tick(0.016f);

        Assert.Equal(0, stage.Physics.Raycast(ScreenCentre, new RaycastHit[4]));
    }

    [Fact]
    public void A_collider_outside_its_clipping_panel_window_is_not_hit()
    {
        var panel = stage.UiRoot.AddChild("Panel");
        panel.AddComponent(new Platform.Rendering.SortingGroup { ClipSize = new Vector2(200, 200) });
        var hidden = panel.AddChild("Hidden");
        hidden.LocalPosition = new Vector3(0, 300, 0);
        hidden.AddComponent(new Collider { Size = new Vector2(100, 100) });
        var shown = panel.AddChild("Shown");
        shown.AddComponent(new Collider { Size = new Vector2(100, 100) });
        stage.Tick(0.016f);

        // Screen y 340 is world y 300, the centre of Hidden, so the collider itself would be hit.
        // The panel's window ends at y 100, which is what rules it out.
        Assert.Equal(0, stage.Physics.Raycast(new Vector2(360, 340), new RaycastHit[4]));
        Assert.Equal(1, stage.Physics.Raycast(ScreenCentre, new RaycastHit[4]));
    }

    [Fact]
    public void Named_layers_have_their_numbers()
    {
        Assert.Equal(new[] { 5, 6, 7, 8, 9 }, new[] { "UI", "Creep", "Ground", "Fly", "AlwaysUp" }.Select(Layers.NameToLayer));
        // An unknown name gives -1 instead of throwing.
        Assert.Equal(-1, Layers.NameToLayer("Nope"));
    }
}
