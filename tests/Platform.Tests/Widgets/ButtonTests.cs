/*
 * Taps and presses a button on a stage and reads back listener calls, tints, collider and scale.
 * The test class is built anew for each test, so the constructor gives each one a fresh stage and
 * button, and heard collects the listener calls in order.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class ButtonTests
{
    private readonly Stage stage = new();
    private readonly Node node;
    private readonly SpriteView background;
    private readonly Label caption;
    private readonly Button button;
    private readonly List<string> heard = new();

    public ButtonTests()
    {
        node = new Node("Ok");
        node.LocalPosition = new Vector3(100f, 50f, 0f);
        // Hanging from its top-left corner at (100, 50), the sprite spans x 100 to 300 and y 50
        // down to -30. A tap at (150, 20) hits it, and one at (90, 20) misses by 10.
        background = node.AddComponent(new SpriteView { Width = 200f, Height = 80f, Pivot = Pivot.TopLeft });
        caption = node.AddChild("Caption").AddComponent(new Label { Text = "OK", Color = Color.FromHex("ffcc00") });
        button = node.AddComponent<Button>();
        button.OnClick += clicked => heard.Add($"click {clicked.Name}");
        button.OnDisabledTap += tapped => heard.Add($"disabled {tapped.Name}");
        // The node joins the stage once its widgets are in place, so the collider fitted on waking
        // can take the sprite's size.
        stage.UiRoot.AddChild(node);
        stage.Tick(StageDriver.Frame);
    }

    [Fact]
    public void Tap_on_enabled_button_calls_click_listeners_once()
    {
        stage.Tap(new Vector2(150f, 20f));

        Assert.Equal(["click Ok"], heard);
    }

    [Fact]
    public void Tap_on_disabled_button_does_not_call_click_listeners()
    {
        button.IsEnabled = false;

        stage.Tap(new Vector2(150f, 20f));

        Assert.Equal(["disabled Ok"], heard);
    }

    [Fact]
    public void Tap_outside_the_button_calls_nothing()
    {
        stage.Tap(new Vector2(90f, 20f));

        Assert.Empty(heard);
    }

    [Fact]
    public void Waking_fits_a_collider_to_the_nodes_widget()
    {
        var collider = node.GetComponent<Collider>()!;

        // The centre is in the node's own space: half of 200 to the right and half of 80 down from
        // the top-left pivot.
        Assert.Equal((new Vector2(200f, 80f), new Vector2(100f, -40f)), (collider.Size, collider.Center));
    }

    [Fact]
    public void An_authors_collider_is_kept()
    {
        var own = new Node("Own");
        var collider = own.AddComponent(new Collider { Size = new Vector2(5f, 5f) });
        own.AddComponent<Button>();

        stage.UiRoot.AddChild(own);

        // Single also proves that waking added no second collider.
        Assert.Same(collider, Assert.Single(own.GetComponents<Collider>()));
    }

    [Fact]
    public void Disabling_tints_every_widget_of_the_button_and_leaves_their_colours_alone()
    {
        button.IsEnabled = false;

        Assert.Equal([button.DisabledColor, button.DisabledColor], new[] { background.Tint, caption.Tint });
        // Disabling writes Tint and not Color, so the caption needs no saved colour to return to.
        Assert.Equal(Color.FromHex("ffcc00"), caption.Color);

        button.IsEnabled = true;

        Assert.Equal([Color.White, Color.White], new[] { background.Tint, caption.Tint });
    }

    [Fact]
    public void Chosen_targets_are_the_only_widgets_tinted()
    {
        button.SetTargets(background);
        button.IsEnabled = false;

        Assert.Equal((button.DisabledColor, Color.White), (background.Tint, caption.Tint));
    }

    [Fact]
    public void Holding_the_button_shrinks_it_until_release()
    {
        stage.Press(new Vector2(150f, 20f));
        // The scale is read before the release, which restores it; no tick is needed for the press
        // to show.
        var held = node.LocalScale;
        stage.Release(new Vector2(150f, 20f));

        Assert.Equal(new Vector3(button.PressedScale), held);
        Assert.Equal(Vector3.One, node.LocalScale);
    }
}
