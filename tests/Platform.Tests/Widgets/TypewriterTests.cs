/*
 * Tests how a typewriter reveals the text of the label on its own node as stage time passes. xUnit
 * builds a new instance for each test, so the constructor supplies a fresh stage, label and
 * completion counter. The tests run the stage in fixed steps, then check what the label draws or
 * the state the typewriter and label are left in.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class TypewriterTests
{
    /// <summary>
    /// Five steps make 0.125 s and show 2 characters, eleven make 0.275 s and show 5; both fit a
    /// speed near 20 characters a second.
    /// </summary>
    private const float Step = 0.025f;

    private readonly Stage stage = new();
    private readonly Label label;
    private readonly Typewriter typewriter;
    private int finished;

    public TypewriterTests()
    {
        var node = stage.UiRoot.AddChild("Dialogue");
        label = node.AddComponent(new Label { Text = "hello world" });
        typewriter = node.AddComponent<Typewriter>();
        typewriter.OnFinished += () => finished++;
    }

    private List<TextDraw> Drawn()
    {
        var renderer = new RecordingRenderer();
        label.Draw(renderer, new DrawContext(Matrix4x4.Identity, Color.White, 1f));
        return renderer.Texts;
    }

    [Fact]
    public void Reveals_the_labels_text_at_its_speed()
    {
        stage.Run(5, Step);

        Assert.Equal("he", Assert.Single(Drawn()).Text);
        Assert.False(typewriter.IsFinished);
    }

    [Fact]
    public void Revealed_text_keeps_its_markup_colours()
    {
        typewriter.Play("[ff0000]red[-] plain");

        // Markup tags use up no characters: the five revealed are "red" and " p", drawn as two
        // runs because the colour changes between them.
        stage.Run(11, Step);

        Assert.Equal([("red", Color.FromHex("ff0000")), (" p", Color.White)], Drawn().Select(run => (run.Text, run.Color)));
    }

    [Fact]
    public void Finishes_once_when_the_whole_text_is_shown()
    {
        stage.Run(60, Step);

        Assert.True(typewriter.IsFinished);
        Assert.Equal(1, finished);
        Assert.Equal("hello world", Assert.Single(Drawn()).Text);
    }

    [Fact]
    public void Finish_skips_to_the_end_and_reports_it_once()
    {
        stage.Run(2, Step);

        typewriter.Finish();
        typewriter.Finish();
        stage.Run(60, Step);

        Assert.Equal(1, finished);
        Assert.Equal(Label.AllCharacters, label.VisibleCharacters);
    }

    [Fact]
    public void Play_restarts_with_the_new_text()
    {
        typewriter.Finish();

        typewriter.Play("again");
        // Captured before the stage runs on, because 20 steps are enough to reveal "again" and
        // finish a second time.
        var restarted = (typewriter.IsFinished, label.VisibleCharacters);
        stage.Run(20, Step);

        Assert.Equal((false, 0), restarted);
        Assert.Equal(("again", 2), (label.Text, finished));
    }
}
