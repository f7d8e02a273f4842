/*
 * Starts springs on a node with the static Begin methods and lets stage frames move it to the
 * target. A spring is a component that stays on its node: it switches itself off on arrival, and a
 * later Begin takes it over. SpringPosition moves the node, while SpringPanel also keeps the clip
 * window of the node's SortingGroup in step.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class SpringTests
{
    private readonly Stage stage = new();
    private readonly Node node;

    public SpringTests() => node = stage.UiRoot.AddChild("Moving");

    [Fact]
    public void Reaches_its_target_exactly_finishes_once_and_stops()
    {
        var finished = 0;
        var spring = SpringPosition.Begin(node, new Vector3(300f, -40f, 0f), 10f);
        // Listeners go on after Begin, because Begin drops those of the run before.
        spring.OnFinished += () => finished++;

        stage.Run(120);

        Assert.Equal(new Vector3(300f, -40f, 0f), node.LocalPosition);
        Assert.Equal(1, finished);
        Assert.False(spring.Enabled);
    }

    [Fact]
    public void Covers_the_same_path_whatever_the_frame_rate()
    {
        var slow = new Stage();
        var slowNode = slow.UiRoot.AddChild("Moving");
        SpringPosition.Begin(node, new Vector3(1000f, 0f, 0f), 5f);
        SpringPosition.Begin(slowNode, new Vector3(1000f, 0f, 0f), 5f);

        stage.Run(12, 1f / 60f);
        slow.Run(6, 1f / 30f);

        // Both stages cover 0.2 seconds. At strength 5 the exponent is 5 × 0.2 = 1, so the node
        // has gone 1 - 1/e of the way, about 632 units, however the time was sliced.
        Assert.Equal(1000f * (1f - MathF.Exp(-1f)), node.LocalPosition.X, 0.01f);
        Assert.Equal(node.LocalPosition.X, slowNode.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Begin_reuses_the_nodes_spring_and_drops_listeners_of_the_earlier_run()
    {
        var heardByFirst = 0;
        SpringPosition.Begin(node, new Vector3(50f, 0f, 0f), 10f).OnFinished += () => heardByFirst++;

        var second = SpringPosition.Begin(node, new Vector3(-50f, 0f, 0f), 10f);
        stage.Run(120);

        Assert.Single(node.GetComponents<SpringPosition>());
        Assert.Equal(-50f, second.Target.X);
        Assert.Equal((-50f, 0), (node.LocalPosition.X, heardByFirst));
    }

    [Fact]
    public void A_spring_panel_moves_the_clip_window_the_opposite_way_every_frame()
    {
        var group = node.AddComponent(new SortingGroup { ClipSize = new Vector2(100f, 100f) });
        SpringPanel.Begin(node, new Vector3(0f, 200f, 0f), 8f);

        for (var frame = 0; frame < 90; frame++)
        {
            stage.Tick(StageDriver.Frame);
            // Tested on each frame, since a clip offset updated a frame late would still end at
            // the right value.
            Assert.Equal(-node.LocalPosition.Y, group.ClipOffset.Y, 0.001f);
        }

        Assert.Equal(new Vector2(0f, -200f), group.ClipOffset);
    }
}
