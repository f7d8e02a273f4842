/*
 * Drives a ScrollView through a real Stage and checks where its content ends up. Drags, flicks,
 * taps and wheel turns go in as pointer input through StageDriver, each taking a frame, while
 * Scroll and ResetPosition are called directly. Scrolling moves the panel node itself, so the clip
 * window has to shift by the opposite amount to stay still on screen, and many tests assert that
 * pair together. The constructor runs one frame before each test, so the list has already started
 * when a test changes it.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

/// <summary>
/// A 400×400 window at the screen centre over a 400×1000 column whose top is at the window's top edge, so the
/// content can scroll up by 600 and not at all down.
/// </summary>
public class ScrollViewTests
{
    private readonly Stage stage = new();
    private readonly Node panel;
    private readonly ScrollView scroll;
    private readonly SortingGroup group;

    public ScrollViewTests()
    {
        panel = new Node("Panel");
        scroll = panel.AddComponent(new ScrollView { VisibleSize = new Vector2(400f, 400f) });
        // The group comes from the scroll view, since no SortingGroup is added to the panel here.
        group = scroll.Panel;
        var column = panel.AddChild("Column");
        column.LocalPosition = new Vector3(0f, 200f, 0f);
        column.AddComponent(new SolidView { Width = 400f, Height = 1000f, Pivot = Pivot.Top });
        stage.UiRoot.AddChild(panel);
        stage.Tick(StageDriver.Frame);
    }

    /// <summary>
    /// Goes from panel space to world and then to the screen, in that multiplication order.
    /// Comparing the result before and after a drag shows whether the window moved.
    /// </summary>
    private ScreenRect VisibleWindowOnScreen() => group.ClipRect(panel.WorldMatrix * stage.MainCamera!.WorldToScreen);

    private float PanelY => panel.LocalPosition.Y;

    private Node Column => panel.FindChild("Column")!;

    /// <summary>
    /// Moves 100 units up within one frame and releases at the same point, so the content is let go
    /// with speed left over.
    /// </summary>
    private void Flick()
    {
        stage.Press(Vector2.Zero);
        stage.MoveTo(new Vector2(0f, 100f));
        stage.Release(new Vector2(0f, 100f));
    }

    [Fact]
    public void Bounds_are_the_union_of_the_content_widgets()
    {
        var badge = panel.AddChild("Badge");
        badge.LocalPosition = new Vector3(250f, 0f, 0f);
        badge.AddComponent(new SolidView { Width = 100f, Height = 100f });

        scroll.UpdateBounds();

        // The column covers x -200 to 200 and y -800 to 200, and the badge x 200 to 300 and y -50
        // to 50. Together they start at (-200, -800) and measure 500 × 1000.
        Assert.Equal(new Rect(-200f, -800f, 500f, 1000f), scroll.Bounds);
    }

    [Fact]
    public void Dragging_moves_the_content_while_the_visible_window_stays_put()
    {
        var window = VisibleWindowOnScreen();

        stage.Press(Vector2.Zero);
        stage.MoveTo(new Vector2(0f, 100f));

        Assert.Equal(new Vector3(0f, 100f, 0f), panel.LocalPosition);
        Assert.Equal(new Vector2(0f, -100f), scroll.ClipOffset);
        Assert.Equal(window, VisibleWindowOnScreen());
        Assert.True(scroll.IsDragging);
    }

    [Fact]
    public void Content_dragged_past_its_edge_follows_with_resistance_and_springs_back_when_released()
    {
        stage.Press(Vector2.Zero);
        stage.MoveTo(new Vector2(0f, -100f));
        stage.MoveTo(new Vector2(0f, -200f));
        var overscrolled = PanelY;

        stage.Release(new Vector2(0f, -200f));
        for (var frame = 0; frame < 120; frame++)
        {
            stage.Tick(StageDriver.Frame);
            // Checked on each frame of the way back, because an offset that lagged behind the
            // spring would make the window jitter even if both ended at zero.
            Assert.Equal(-PanelY, scroll.ClipOffset.Y, 0.001f);
        }

        // The pointer went 200 past the top edge but the panel followed for just 150.
        Assert.Equal(-150f, overscrolled);
        Assert.Equal(0f, PanelY);
        Assert.Equal(Vector2.Zero, scroll.ClipOffset);
    }

    [Fact]
    public void Content_shorter_than_the_window_springs_back_to_its_top()
    {
        // Content of 100 in a window of 400 leaves no scroll range, so the panel must return to 0,
        // where the column's top meets the window's top.
        panel.FindChild("Column")!.GetComponent<SolidView>()!.Height = 100f;
        stage.Press(Vector2.Zero);
        stage.MoveTo(new Vector2(0f, 150f));
        stage.Release(new Vector2(0f, 150f));

        stage.Run(120);

        Assert.Equal(0f, PanelY);
    }

    [Fact]
    public void A_flick_keeps_the_content_gliding_within_its_bounds()
    {
        Flick();
        var released = PanelY;

        stage.Run(180);

        Assert.InRange(PanelY, released + 1f, 600f);
        Assert.Equal(-PanelY, scroll.ClipOffset.Y, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_gliding_list_stops_it_where_it_is(bool onACell)
    {
        var clicks = 0;
        // The click count covers the flick as well as the tap, so the expected 1 also shows that a
        // drag over the cell is not a click.
        if (onACell) Column.AddComponent(new Button { PressedScale = 1f }).OnClick += _ => clicks++;
        Flick();
        stage.Run(5);

        stage.Press(Vector2.Zero);
        var stopped = PanelY;
        stage.Release(Vector2.Zero);
        stage.Run(120);

        // The lower limit shows the list had glided beyond the 100 of the drag, the upper one that
        // it had not yet reached the end at 600.
        Assert.InRange(stopped, 101f, 599f);
        Assert.Equal(stopped, PanelY);
        Assert.Equal(onACell ? 1 : 0, clicks);
    }

    /// <summary>
    /// One notch is worth 60 units, and a negative one moves the panel up. Twenty notches ask for
    /// 1200 and stop at 600; a positive notch at the top does nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 60f)]
    [InlineData(190f, 0f, -3f, 180f)]
    [InlineData(0f, 0f, -20f, 600f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, -300f, -1f, 0f)]
    public void The_wheel_scrolls_the_list_under_the_pointer_within_its_content(float x, float y, float notches, float expectedY)
    {
        // The collider is 200 wide in a window of 400, so x 190 tests the wheel beside it. It also
        // reaches down to y -800, so the pointer at y -300 is over the collider but below the
        // window, where the wheel must not scroll.
        Column.AddComponent(new Collider { Size = new Vector2(200f, 1000f), Center = new Vector2(0f, -500f) });

        stage.Wheel(new Vector2(x, y), notches);

        Assert.Equal(expectedY, PanelY);
        Assert.Equal(-expectedY, scroll.ClipOffset.Y);
    }

    [Fact]
    public void The_wheel_reaches_content_added_after_the_list_started()
    {
        Column.GetComponent<SolidView>()!.Height = 2000f;

        stage.Wheel(Vector2.Zero, -30f);

        // The range is now 2000 - 400 = 1600, and 30 notches ask for 1800. A range kept from the
        // first frame would have stopped at 600.
        Assert.Equal(1600f, PanelY);
    }

    [Fact]
    public void The_wheel_scrolls_a_sideways_list_sideways()
    {
        scroll.Vertical = false;
        scroll.Horizontal = true;
        var row = panel.AddChild("Row");
        row.LocalPosition = new Vector3(-200f, 0f, 0f);
        row.AddComponent(new SolidView { Width = 1000f, Height = 100f, Pivot = Pivot.Left });

        stage.Wheel(Vector2.Zero, -2f);

        Assert.Equal(new Vector3(-120f, 0f, 0f), panel.LocalPosition);
    }

    [Fact]
    public void Scroll_moves_by_a_distance_but_never_past_the_content()
    {
        // The 50 along x is dropped because this list scrolls vertically; the later 250 + 1000 is
        // cut to 600.
        scroll.Scroll(new Vector2(50f, 250f));
        var within = panel.LocalPosition;
        scroll.Scroll(new Vector2(0f, 1000f));

        Assert.Equal(new Vector3(0f, 250f, 0f), within);
        Assert.Equal((600f, -600f), (PanelY, scroll.ClipOffset.Y));
    }

    [Fact]
    public void Reset_position_returns_to_the_top_of_the_content()
    {
        scroll.Scroll(new Vector2(0f, 400f));

        scroll.ResetPosition();

        Assert.Equal((0f, Vector2.Zero), (PanelY, scroll.ClipOffset));
    }

    [Fact]
    public void The_window_catches_drags_where_there_is_no_content_collider()
    {
        stage.Tick(StageDriver.Frame);

        Assert.Same(panel, stage.Physics.FrontmostAt(StageDriver.ToScreen(new Vector2(190f, -190f)))?.Node);
        // This point is 10 below the window's bottom edge at y -200. The column continues there,
        // but the drag area must not.
        Assert.Null(stage.Physics.FrontmostAt(StageDriver.ToScreen(new Vector2(0f, -210f))));
    }
}
