/*
 * Compares SceneDump's text with small scenes built by hand. Two private components supply known
 * shapes: Square draws a solid image and is listed by its type name, while Caption draws text and
 * describes itself. The expected bounds are screen pixels, worked out from node position, scale
 * and drawn size.
 */
using System.Numerics;
using Platform.Driver;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Driver;

public class SceneDumpTests
{
    private sealed class Square : Component, IDrawable
    {
        /// <summary>
        /// Spans -10 to 10 on both axes, so it is centred on the node and 20 units wide.
        /// </summary>
        public void Draw(IRenderer renderer, in DrawContext context) =>
            renderer.DrawImage(new ImageDraw(ImageKind.Solid, "", "", context.ToScreen, -10f, -10f, 20f, 20f, Color.White));
    }

    private sealed class Caption : Component, IDrawable, IDescribable
    {
        public string Describe() => "Caption \"Hi\"";

        public void Draw(IRenderer renderer, in DrawContext context) =>
            renderer.DrawText(new TextDraw("Hi", 20, context.ToScreen, 0f, 0f, Color.White, Color.Clear));
    }

    [Fact]
    public void Lists_active_nodes_by_depth_with_what_they_draw_and_how_their_components_describe_themselves()
    {
        var stage = new Stage();
        var card = stage.UiRoot.AddChild("Card");
        card.AddComponent<Square>();
        card.AddComponent<Collider>();
        card.LocalScale = new Vector3(2f, 2f, 1f);
        var title = card.AddChild("Title");
        title.LocalPosition = new Vector3(0f, 50f, 0f);
        title.AddComponent<Caption>();
        var hidden = card.AddChild("Hidden");
        hidden.AddChild("Inside");
        // Deactivating the parent must drop both Hidden and its child Inside from the dump.
        hidden.SetActive(false);
        stage.Tick(1f / 60f);

        var dump = SceneDump.Describe(stage);

        // The root's origin is at 360,640 on screen. Card doubles its square to 40x40, starting 20
        // pixels left of and above that point. Title's offset of 50 is doubled too and points up,
        // giving y 540. Line endings are normalised because a raw string takes those of its source
        // file.
        Assert.Equal(
            """
            UI Root
              UI Root/Camera  Camera
              UI Root/Top4Dark  SortingGroup
              UI Root/Card  [340,620 40x40]  Square | Collider
                UI Root/Card/Title  [360,540 40x50]  Caption "Hi"
            Persistent

            """.ReplaceLineEndings("\n"),
            dump);
    }

    [Fact]
    public void Disabled_components_and_invisible_nodes_draw_no_bounds()
    {
        var stage = new Stage();
        var faded = stage.UiRoot.AddChild("Faded");
        faded.AddComponent<Square>();
        faded.Alpha = 0f;
        var off = stage.UiRoot.AddChild("Off");
        off.AddComponent<Square>().Enabled = false;

        var dump = SceneDump.Describe(stage);

        // The newline straight after the name proves that no more follows. An invisible node still
        // lists its component but without bounds; a disabled component is not listed at all.
        Assert.Contains("  UI Root/Faded  Square\n", dump);
        Assert.Contains("  UI Root/Off\n", dump);
    }
}
