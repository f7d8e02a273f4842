/*
 * Measures the managed memory allocated by running frames and requires it to be zero. Each test
 * builds a scene, runs warm-up frames so that first-use allocations are over, then reads the
 * thread's allocation counter before and after 60 more frames. The first test calls the update and
 * draw methods of the components directly, and the second runs whole stage frames with scrolling,
 * movement and reordering. A renderer that merely counts draws keeps the measuring code itself
 * from allocating.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class SteadyStateTests
{
    [Fact]
    public void Updating_and_drawing_idle_widgets_allocates_nothing()
    {
        var stage = new Stage();
        var view = stage.UiRoot.AddChild("View");
        view.AddComponent(new SolidView { Width = 720f, Height = 1280f, Color = Color.Black.WithAlpha(0.5f) });
        view.AddChild("Title").AddComponent(new Label { Text = "[ffcc00]Daily[-] reward for you", Width = 120f, OutlineColor = Color.Black });
        view.AddChild("Icon").AddComponent(new SpriteView { Atlas = new Atlas("Atlas/Ui"), SpriteName = "gift", Width = 64f, Height = 64f });
        view.AddChild("Art").AddComponent(new TextureView { TexturePath = "Textures/Art", Width = 64f, Height = 64f });
        var ok = view.AddChild("Ok");
        ok.LocalPosition = new Vector3(0f, -300f, 0f);
        ok.AddComponent(new SpriteView { Width = 200f, Height = 80f });
        ok.AddComponent<Button>();
        view.AddChild("Sound").AddComponent<Toggle>();
        var typed = view.AddChild("Story");
        typed.AddComponent(new Label { Text = "done" });
        typed.AddComponent<Typewriter>().Finish();
        var field = view.AddChild("Field");
        field.LocalPosition = new Vector3(0f, 300f, 0f);
        field.AddComponent(new SolidView { Width = 300f, Height = 50f });
        var input = field.AddComponent(new TextInput { Value = "name" });
        var panel = view.AddChild("Panel");
        panel.AddComponent(new ScrollView { VisibleSize = new Vector2(400f, 400f) });
        var list = panel.AddChild("List");
        list.AddComponent<Table>();
        for (var i = 0; i < 5; i++) list.AddChild($"Row{i}").AddComponent(new SolidView { Width = 400f, Height = 100f });
        stage.Run(10);
        // The field is selected after the other widgets have settled, and two more frames follow,
        // so its selected state is part of what is measured.
        input.Select();
        stage.Run(2);
        // Collected once, outside the measured frames, so that walking the tree does not count.
        var components = stage.Scene.GetComponentsInChildren<Component>();
        var renderer = new CountingRenderer();
        var context = new DrawContext(Matrix4x4.Identity, Color.White, 1f);

        // Calls the components without Stage.Tick, which leaves input handling and draw sorting
        // out of this measurement.
        void RunFrames(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                foreach (var component in components)
                {
                    component.OnUpdate();
                    component.OnLateUpdate();
                    (component as IDrawable)?.Draw(renderer, context);
                }
        }

        RunFrames(1);
        // This counter is a running total for the current thread and is not lowered by garbage
        // collection, so the difference is exactly what the frames allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a zero that comes from nothing having been drawn.
        Assert.True(renderer.Draws > 0);
    }

    [Fact]
    public void Frames_of_a_stage_that_scrolls_moves_and_reorders_allocate_nothing()
    {
        var stage = new Stage();
        var list = stage.UiRoot.AddChild("List");
        var scroll = list.AddComponent(new ScrollView { VisibleSize = new Vector2(400f, 400f) });
        // Forty cells of 50 make at least 2000 units of content in a window of 400, which leaves
        // room for the scrolling below.
        for (var i = 0; i < 40; i++)
        {
            var cell = list.AddChild($"Cell{i}");
            cell.AddComponent(new SolidView { Width = 400f, Height = 50f });
            cell.AddChild("Name").AddComponent(new Label { Text = $"[ffcc00]{i}[-] cell" });
        }
        // Laid out at once, so the cells are in place before the frames start.
        list.AddComponent<Table>().Reposition();
        var crowd = stage.UiRoot.AddChild("Crowd");
        crowd.AddComponent<SortingGroup>();
        var actors = new List<Node>();
        for (var i = 0; i < 20; i++)
        {
            var actor = crowd.AddChild($"Actor{i}");
            // The drawn widget sits two nodes below the actor, so a new SortingOrder on the actor
            // has to carry down to it.
            actor.AddChild("Body").AddChild("Head").AddComponent(new SolidView { Width = 20f, Height = 20f });
            actors.Add(actor);
        }
        var timer = stage.UiRoot.AddChild("Timer").AddComponent(new Label());
        var renderer = new CountingRenderer();

        void RunFrames(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Ten frames up by 30 and ten down bring the list back to where it began. The
                // warm-up of 20 frames is one such cycle and the 60 measured frames are three.
                scroll.Scroll(new Vector2(0f, frame % 20 < 10 ? 30f : -30f));
                for (var i = 0; i < actors.Count; i++)
                {
                    // Heights wrap at 200, so the draw order keeps changing: actor 0 is at 196 in
                    // frame 28 and at 3 in frame 29, taking its order from -196 to -3.
                    actors[i].LocalPosition = new Vector3(i * 10f, (frame * 7 + i * 13) % 200, 0f);
                    actors[i].SortingOrder = -(int)actors[i].LocalPosition.Y;
                }
                // The interpolation must reach the label without becoming a string, as a new
                // string per frame would already break the zero.
                timer.SetText($"{42:00}:{17:00}");
                stage.Tick(StageDriver.Frame);
                stage.Renderer.Submit(renderer);
            }
        }

        RunFrames(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(renderer.Draws > 0);
    }

    /// <summary>
    /// Counts instead of storing, because a list that grows would allocate during the measured
    /// frames.
    /// </summary>
    private sealed class CountingRenderer : IRenderer
    {
        public int Draws { get; private set; }

        public void DrawImage(in ImageDraw image) => Draws++;

        public void DrawText(in TextDraw text) => Draws++;

        public void SetClip(ScreenRect? clip)
        {
        }
    }
}
