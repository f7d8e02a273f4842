/*
 * Taps and drags a Slider through a Stage and checks the value, the thumb and the change events.
 * The slider is wired to its fill and thumb before joining the stage, and one frame runs so that
 * pointer input can reach it.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

/// <summary>A 200-wide slider centred on the screen: its track runs from world x −100 to 100.</summary>
public class SliderTests
{
    private readonly Stage stage = new();
    private readonly Slider slider;
    private readonly Node thumb;
    private readonly List<float> heard = new();

    public SliderTests()
    {
        var node = new Node("Volume");
        node.AddComponent(new SolidView { Width = 200f, Height = 30f });
        var fill = node.AddChild("Fill");
        fill.LocalPosition = new Vector3(-100f, 0f, 0f);
        var fillWidget = fill.AddComponent(new SolidView { Width = 200f, Height = 30f, Pivot = Pivot.Left });
        thumb = node.AddChild("Thumb");
        slider = node.AddComponent(new Slider { Fill = fillWidget, Thumb = thumb });
        slider.OnChange += heard.Add;
        stage.UiRoot.AddChild(node);
        stage.Tick(StageDriver.Frame);
    }

    [Fact]
    public void A_tap_sets_the_value_under_the_pointer()
    {
        stage.Tap(new Vector2(50f, 0f));

        // The tap is 150 along a track of 200, so the value is 0.75, and the thumb sits at -100 +
        // 150 = 50.
        Assert.Equal(0.75f, slider.Value);
        Assert.Equal([0.75f], heard);
        Assert.Equal(50f, thumb.LocalPosition.X);
    }

    [Fact]
    public void Dragging_follows_the_pointer_and_stops_at_the_ends()
    {
        stage.Press(new Vector2(-100f, 0f));
        stage.MoveTo(new Vector2(-50f, 0f));
        var halfway = slider.Value;
        // Beyond the track's end at 100, the drag still belongs to the slider and its value is
        // held at 1.
        stage.MoveTo(new Vector2(180f, 0f));
        stage.Release(new Vector2(180f, 0f));

        Assert.Equal((0.25f, 1f), (halfway, slider.Value));
    }
}
