/*
 * Checks that drawing skips nodes outside a clip while hit testing keeps their draw order. The
 * constructor builds a clipping panel, and xUnit makes a new instance per test case, so each
 * starts with an empty one. Tests add shapes, tick the stage and then inspect the frame from Draw,
 * since the tick has to come before the draw. The scroll view test uses its own larger window
 * instead of the panel.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tests.Widgets;
using Platform.Widgets;

namespace Platform.Tests.Rendering;

/// <summary>
/// Nodes that lie wholly outside the clip around them are left out of the frame; the clip here is a 200×200 window
/// at the screen centre, world (−100, −100) to (100, 100).
/// </summary>
public class ClipCullingTests
{
    private readonly Stage stage = new();
    private readonly Node panel;

    public ClipCullingTests()
    {
        panel = stage.UiRoot.AddChild("Panel");
        panel.AddComponent(new SortingGroup { ClipSize = new Vector2(200f, 200f) });
    }

    /// <summary>
    /// The box is 100 by 50. At y 120 its bottom is at 95, inside the edge at 100; at 125 it only
    /// touches the edge and is left out. Sideways, x 140 puts its left edge at 90 and x 160 at 110.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 0f, true)]
    [InlineData("box", 0f, 120f, true)]
    [InlineData("box", 0f, 125f, false)]
    [InlineData("box", 0f, 300f, false)]
    [InlineData("box", 140f, 0f, true)]
    [InlineData("box", 160f, 0f, false)]
    [InlineData("box turned a quarter", 0f, 140f, true)]
    [InlineData("box hung from its left edge", 150f, 0f, false)]
    [InlineData("box hung from its left edge, mirrored", 150f, 0f, true)]
    [InlineData("label of three lines in a box 10 high", 0f, 130f, true)]
    [InlineData("label of three lines in a box 10 high", 0f, 300f, false)]
    public void Only_what_reaches_into_the_clip_is_drawn(string shape, float x, float y, bool drawn)
    {
        var node = panel.AddChild("Shape");
        node.LocalPosition = new Vector3(x, y, 0f);
        switch (shape)
        {
            case "box":
                node.AddComponent(new SolidView { Width = 100f, Height = 50f });
                break;
            case "box turned a quarter":
                // Turned, the box is 100 high, so at y 140 it reaches down to 90; unturned it
                // would stop at 115 and be left out.
                node.Rotation = 90f;
                node.AddComponent(new SolidView { Width = 100f, Height = 50f });
                break;
            case "box hung from its left edge":
                node.AddComponent(new SolidView { Width = 100f, Height = 50f, Pivot = Pivot.Left });
                break;
            case "box hung from its left edge, mirrored":
                // Half a turn about the y axis flips the box to the other side of its pivot: at x
                // 150 it covers 50 to 150 instead of 150 to 250.
                node.LocalEulerAngles = new Vector3(0f, 180f, 0f);
                node.AddComponent(new SolidView { Width = 100f, Height = 50f, Pivot = Pivot.Left });
                break;
            case "label of three lines in a box 10 high":
                // At y 130 the label's own box covers 120 to 130, outside the clip. The three
                // lines run on below it into the window, so culling must go by the text's extent
                // and not by Height.
                node.AddComponent(new Label { Text = "one\ntwo\nsix", Height = 10f, Pivot = Pivot.Top });
                break;
        }

        stage.Tick(StageDriver.Frame);
        var frame = stage.Draw();

        // Text entries are capped at one, so a label compares with the same expected number as a
        // box however many entries it makes.
        Assert.Equal(drawn ? 1 : 0, frame.Images.Count + Math.Min(1, frame.Texts.Count));
    }

    [Fact]
    public void A_scroll_view_draws_only_the_cells_in_its_window()
    {
        var list = stage.UiRoot.AddChild("List");
        var scroll = list.AddComponent(new ScrollView { VisibleSize = new Vector2(600f, 400f) });
        for (var i = 0; i < 200; i++)
        {
            var cell = list.AddChild($"Cell{i}");
            // The window spans y 200 to -200. Cells 0 to 7 fill it exactly, and cell 8 starts at
            // -200, touching the edge without being drawn.
            cell.LocalPosition = new Vector3(0f, 200f - 50f * i, 0f);
            cell.AddComponent(new SolidView { Width = 580f, Height = 50f, Pivot = Pivot.Top });
            var name = cell.AddChild("Name");
            name.LocalPosition = new Vector3(0f, -25f, 0f);
            name.AddComponent(new Label { Text = $"Cell {i}" });
        }
        stage.Tick(StageDriver.Frame);
        var first = stage.Draw();

        // Scrolling moves the tops to 1210 - 50i. Cell 20 covers 210 to 160 and cell 28 starts at
        // -190, so nine cells show, the first and last in part.
        scroll.Scroll(new Vector2(0f, 1010f));
        stage.Tick(StageDriver.Frame);
        var scrolled = stage.Draw();

        Assert.Equal(Enumerable.Range(0, 8).Select(i => $"Cell {i}"), first.Texts.Select(text => text.Text));
        Assert.Equal(8, first.Images.Count);
        Assert.Equal(Enumerable.Range(20, 9).Select(i => $"Cell {i}"), scrolled.Texts.Select(text => text.Text));
        Assert.Equal(9, scrolled.Images.Count);
    }

    [Fact]
    public void A_node_left_out_of_the_frame_keeps_its_place_in_ray_casts()
    {
        var behind = panel.AddChild("Behind");
        behind.AddComponent(new Collider { Size = new Vector2(100f, 100f) });
        var tapArea = panel.AddChild("Tap area");
        // The solid covers y 130 to 170, outside the clip, but the collider covers 0 to 300 and
        // reaches into it. The ray at y 20 meets both colliders, and the later sibling must still
        // come first although its solid isn't drawn.
        tapArea.LocalPosition = new Vector3(0f, 150f, 0f);
        tapArea.AddComponent(new SolidView { Width = 40f, Height = 40f });
        tapArea.AddComponent(new Collider { Size = new Vector2(100f, 300f) });

        stage.Tick(StageDriver.Frame);
        var hits = new RaycastHit[4];
        var count = stage.Physics.Raycast(StageDriver.ToScreen(new Vector2(0f, 20f)), hits);

        Assert.Empty(stage.Draw().Images);
        Assert.Equal([tapArea, behind], hits.Take(count).Select(hit => hit.Node));
    }
}
