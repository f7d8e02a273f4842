/*
 * Tests the shared behaviour of widgets: where the pivot puts the rectangle, what image widgets
 * hand to the renderer, and the one-line description each gives of itself. The pivot and
 * description tests use bare widgets, while the drawing test needs a stage, because the screen
 * transform comes from the node and the main camera.
 */
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class WidgetTests
{
    /// <summary>
    /// The y axis points up, so a top pivot puts the rectangle below the origin. For the 100 by 50
    /// widget, TopRight gives left = -100 and bottom = -50, and Center gives minus half of each
    /// size.
    /// </summary>
    [Theory]
    [InlineData(Pivot.Center, -50f, -25f)]
    [InlineData(Pivot.TopLeft, 0f, -50f)]
    [InlineData(Pivot.Top, -50f, -50f)]
    [InlineData(Pivot.TopRight, -100f, -50f)]
    [InlineData(Pivot.Left, 0f, -25f)]
    [InlineData(Pivot.Right, -100f, -25f)]
    [InlineData(Pivot.BottomLeft, 0f, 0f)]
    [InlineData(Pivot.Bottom, -50f, 0f)]
    [InlineData(Pivot.BottomRight, -100f, 0f)]
    public void The_pivot_is_the_point_of_the_rectangle_on_the_nodes_origin(Pivot pivot, float left, float bottom)
    {
        var widget = new SolidView { Width = 100f, Height = 50f, Pivot = pivot };

        Assert.Equal(new Rect(left, bottom, 100f, 50f), widget.LocalRect);
    }

    [Fact]
    public void Image_widgets_draw_their_kind_name_rectangle_and_colour()
    {
        var stage = new Stage();
        var atlas = new Atlas("Atlas/Common");
        var node = stage.UiRoot.AddChild("Images");
        node.LocalPosition = new(10f, 20f, 0f);
        node.AddComponent(new SolidView { Width = 40f, Height = 30f, Pivot = Pivot.BottomLeft, Color = Color.Black });
        // No pivot is set here, so the expected rectangle starting at (-5, -5) also pins the
        // centre as the default pivot.
        node.AddComponent(new TextureView { TexturePath = "Textures/Hub", Width = 10f, Height = 10f });
        node.AddComponent(new SpriteView { Atlas = atlas, SpriteName = "frame", Width = 8f, Height = 6f, Tint = new Color(1f, 0f, 0f) });
        // A sprite without a name and a texture without a path must draw nothing: five widgets are
        // added but three images are expected.
        node.AddComponent(new SpriteView { Atlas = atlas });
        node.AddComponent(new TextureView());
        stage.Tick(StageDriver.Frame);

        var images = stage.Draw().Images;

        Assert.Equal(
            [
                (ImageKind.Solid, "", "", new Rect(0f, 0f, 40f, 30f), Color.Black),
                (ImageKind.Texture, "", "Textures/Hub", new Rect(-5f, -5f, 10f, 10f), Color.White),
                (ImageKind.Sprite, "Atlas/Common", "frame", new Rect(-4f, -3f, 8f, 6f), new Color(1f, 0f, 0f)),
            ],
            images.Select(image => (image.Kind, image.Atlas, image.Name, new Rect(image.Left, image.Bottom, image.Width, image.Height), image.Color)));
        // Images keep their local rectangle and carry the transform separately. The node's matrix
        // comes first in the product, as System.Numerics treats vectors as rows, so the node's
        // offset applies before the camera's projection.
        Assert.All(images, image => Assert.Equal(node.WorldMatrix * stage.MainCamera!.WorldToScreen, image.ToScreen));
    }

    /// <summary>
    /// Factories rather than widgets, so each case builds its own instance when it runs. The rows
    /// pin the formatting rules: a line break is written as an escape, numbers take two decimals
    /// (0.5 gives 0.50), and a password shows one star per character.
    /// </summary>
    public static TheoryData<Func<IDescribable>, string> Descriptions => new()
    {
        { () => new Label { Text = "two\nlines" }, "Label \"two\\nlines\"" },
        { () => new SpriteView { Atlas = new Atlas("Atlas/Ui"), SpriteName = "star" }, "Sprite Atlas/Ui/star" },
        { () => new TextureView { TexturePath = "Textures/Bg" }, "Texture \"Textures/Bg\"" },
        { () => new SolidView { Color = Color.FromHex("102030") }, "Solid 102030" },
        { () => new Button(), "Button enabled" },
        { () => new Button { IsEnabled = false }, "Button disabled" },
        { () => new Toggle { Value = true }, "Toggle on" },
        { () => new Toggle(), "Toggle off" },
        { () => new ProgressBar { Value = 0.25f }, "Progress 0.25" },
        { () => new Slider { Value = 0.5f }, "Slider 0.50" },
        { () => new TextInput { Value = "abc" }, "Input \"abc\"" },
        { () => new TextInput { Value = "abc", IsPassword = true }, "Input \"***\"" },
    };

    [Theory]
    [MemberData(nameof(Descriptions))]
    public void Describes_itself_in_one_line(Func<IDescribable> make, string expected) => Assert.Equal(expected, make().Describe());
}
