/*
 * Drives a real stage with simulated pointer input and checks what tap and drag handlers hear.
 * Target puts a 200 by 200 collider with a Recorder under the UI root, and Frame sets the pointer
 * and then ticks once, so each call is one frame of input. Screen point (360, 640) lies over world
 * origin, and screen y runs down while world y runs up.
 */
using System.Numerics;
using Platform.Input;
using Platform.Physics;
using Platform.Scene;

namespace Platform.Tests.Input;

public class EventSystemTests
{
    private readonly Stage stage = new();
    private static readonly Vector2 Centre = new(360, 640);

    private sealed class Recorder : Component, ITapHandler, IDragHandler
    {
        public int Taps { get; private set; }
        public Vector2 Dragged { get; private set; }
        public void OnTap() => Taps++;
        public void OnDragStart() { }
        public void OnDrag(Vector2 screenDelta) => Dragged += screenDelta;
        public void OnDragEnd() { }
    }

    private Recorder Target(Vector3 position)
    {
        var node = stage.UiRoot.AddChild("Target");
        node.LocalPosition = position;
        node.AddComponent(new Collider { Size = new Vector2(200, 200) });
        return node.AddComponent<Recorder>();
    }

    private void Frame(Vector2 position, bool held)
    {
        stage.Input.SetPointer(position, held);
        stage.Tick(0.016f);
    }

    [Fact]
    public void Press_and_release_over_a_collider_is_one_tap()
    {
        var target = Target(Vector3.Zero);
        stage.Tick(0.016f);

        Frame(Centre, true);
        Frame(Centre, false);

        Assert.Equal(1, target.Taps);
    }

    [Fact]
    public void Press_and_release_between_two_frames_is_not_lost()
    {
        var target = Target(Vector3.Zero);
        stage.Tick(0.016f);

        // Both changes come before a tick, so the pointer is already up when the stage next runs.
        // Two ticks follow, leaving room for press and release to be handled in separate frames.
        stage.Input.SetPointer(Centre, true);
        stage.Input.SetPointer(Centre, false);
        stage.Tick(0.016f);
        stage.Tick(0.016f);

        Assert.Equal(1, target.Taps);
    }

    [Fact]
    public void A_drag_goes_to_the_handler_and_is_not_a_tap()
    {
        var target = Target(Vector3.Zero);
        stage.Tick(0.016f);

        Frame(Centre, true);
        Frame(Centre + new Vector2(0, 30), true);
        Frame(Centre + new Vector2(0, 50), false);

        Assert.Equal(0, target.Taps);
        // The 20 units moved in the releasing frame are not reported as a drag, so the total stays
        // at 30.
        Assert.Equal(new Vector2(0, 30), target.Dragged);
    }

    [Fact]
    public void A_node_destroyed_during_a_drag_hears_nothing_more()
    {
        var target = Target(Vector3.Zero);
        stage.Tick(0.016f);
        Frame(Centre, true);
        Frame(Centre + new Vector2(0, 30), true);
        var dragged = target.Dragged;

        target.Node.Destroy();
        Frame(Centre + new Vector2(0, 60), true);
        Frame(Centre + new Vector2(0, 90), false);

        Assert.Equal(dragged, target.Dragged);
    }

    [Fact]
    public void Release_away_from_the_pressed_node_is_not_a_tap()
    {
        var target = Target(new Vector3(0, 300, 0));
        stage.Tick(0.016f);

        // World y 300 is screen y 340, the collider's centre; the release at 900 is world y -260,
        // far below it.
        Frame(new Vector2(360, 340), true);
        Frame(new Vector2(360, 900), false);

        Assert.Equal(0, target.Taps);
    }
}
