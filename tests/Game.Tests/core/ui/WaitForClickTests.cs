/*
 * Checks a wait that a coroutine yields on until taps end it, while a typewriter runs text in a
 * label. The constructor starts WaitTwice, which yields the same wait object twice, and waitsEnded
 * counts how often it got past. Click calls OnClick directly and runs a frame so the coroutine can
 * move on.
 */
using System.Collections;
using Platform.Widgets;
using Script.Tools;

namespace Script.Tests.Ui;

public class WaitForClickTests
{
    private readonly UiFixture ui = new();
    private readonly Label label;
    private readonly Typewriter typewriter;
    private readonly WaitForClick wait;
    private int waitsEnded;

    public WaitForClickTests()
    {
        var node = ui.Stage.UiRoot.AddChild("Dialogue");
        label = node.AddComponent(new Label());
        typewriter = node.AddComponent(new Typewriter { CharsPerSecond = 10f });
        typewriter.Play("A long line of dialogue");
        wait = new WaitForClick(typewriter);
        ui.Stage.Tasks.Start(WaitTwice());
        ui.Tick();
    }

    private IEnumerator WaitTwice()
    {
        yield return wait;
        waitsEnded++;
        // The typewriter is disabled once its text is complete, so it is enabled again before the
        // next one.
        typewriter.Enabled = true;
        typewriter.Play("Next");
        yield return wait;
        waitsEnded++;
    }

    private void Click()
    {
        wait.OnClick();
        ui.Tick();
    }

    [Fact]
    public void First_tap_shows_the_whole_running_text_and_the_next_tap_ends_the_wait()
    {
        Click();

        Assert.Equal(Label.AllCharacters, label.VisibleCharacters);
        Assert.False(typewriter.Enabled);
        Assert.Equal(0, waitsEnded);

        Click();

        Assert.Equal(1, waitsEnded);
        Assert.Equal("Next", label.Text);
        Assert.False(typewriter.IsFinished);
    }

    [Fact]
    public void Text_that_finished_by_itself_needs_one_tap_and_the_same_wait_serves_the_next_text()
    {
        // 23 characters at 10 a second take about 2.3 seconds.
        ui.Wait(3f);
        Assert.True(wait.IsEffectFinished);
        Assert.False(typewriter.Enabled);

        Click();
        Assert.Equal(1, waitsEnded);

        // "Next" is still running here, so this tap only completes it.
        Click();
        Assert.Equal(1, waitsEnded);
        Click();
        Assert.Equal(2, waitsEnded);
    }
}
