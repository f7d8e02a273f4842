/*
 * Sets a ProgressBar's properties directly, without a stage or frames, and reads back its value,
 * its fill and thumb nodes and its change events. This works because the bar applies a new Value
 * at once, so each assertion can follow the assignment.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class ProgressBarTests
{
    /// <summary>
    /// N steps make N - 1 equal intervals and the request goes to the nearest stop: with 5 steps,
    /// 0.33 × 4 = 1.32 rounds to 1, giving 0.25. Counts of 0 and 1 leave the value unsnapped.
    /// </summary>
    [Theory]
    [InlineData(0, 0.33f, 0.33f)]
    [InlineData(1, 0.33f, 0.33f)]
    [InlineData(5, 0.33f, 0.25f)]
    [InlineData(5, 0.4f, 0.5f)]
    [InlineData(3, 0.74f, 0.5f)]
    [InlineData(3, 0.76f, 1f)]
    [InlineData(2, 0.49f, 0f)]
    [InlineData(0, 1.5f, 1f)]
    [InlineData(0, -1f, 0f)]
    public void The_value_stays_within_0_and_1_and_snaps_to_steps(int steps, float requested, float expected)
    {
        var bar = new ProgressBar { NumberOfSteps = steps, Value = requested };

        Assert.Equal(expected, bar.Value, 0.0001f);
    }

    [Fact]
    public void The_fill_grows_from_its_left_edge_and_the_thumb_rides_its_end()
    {
        var root = new Node("Bar");
        var fill = root.AddChild("Fill");
        fill.LocalPosition = new Vector3(-100f, 0f, 0f);
        var fillWidget = fill.AddComponent(new SolidView { Width = 200f, Height = 20f, Pivot = Pivot.Left });
        var thumb = root.AddChild("Thumb");
        thumb.LocalPosition = new Vector3(0f, 5f, 0f);
        var bar = root.AddComponent(new ProgressBar { Fill = fillWidget, Thumb = thumb });

        bar.Value = 0.25f;

        Assert.Equal(200f, bar.FullWidth);
        Assert.Equal(50f, fillWidget.Width);
        // The fill starts at x -100 and is now 50 wide, so it ends at -50. The thumb keeps its own
        // y of 5.
        Assert.Equal(new Vector3(-50f, 5f, 0f), thumb.LocalPosition);
    }

    [Fact]
    public void Listeners_hear_only_real_changes()
    {
        var heard = new List<float>();
        var bar = new ProgressBar { NumberOfSteps = 3 };
        bar.OnChange += heard.Add;

        bar.Value = 0.4f;
        // With 3 steps both 0.4 and 0.6 snap to 0.5, so this assignment changes nothing and must
        // stay silent.
        bar.Value = 0.6f;
        bar.Value = 1f;

        Assert.Equal([0.5f, 1f], heard);
    }
}
