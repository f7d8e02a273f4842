namespace Host.Tests;

public class DemoTests(DemoRun run) : IClassFixture<DemoRun>
{
    private HostRun Result
    {
        get
        {
            var result = run.Result!;
            Assert.True(result.ExitCode == 0, $"the scripted demo run failed: {result}");
            Assert.DoesNotContain("[exception]", result.Errors);
            Assert.DoesNotContain("[error]", result.Errors);
            return result;
        }
    }

    [DisplayFact]
    public void Clicking_the_button_changes_the_counter_on_screen_and_in_the_dump()
    {
        _ = Result;
        var before = DumpLine.Find(run.Dump("before.txt"), DemoRun.Counter);
        var after = DumpLine.Find(run.Dump("after.txt"), DemoRun.Counter);
        Assert.Contains("\"Clicks: 0\"", before.Details);
        Assert.Contains("\"Clicks: 1\"", after.Details);

        var first = new Screenshot(run.PathOf("before.png"));
        var second = new Screenshot(run.PathOf("after.png"));
        Assert.Equal((720, 1280), (second.Width, second.Height));
        var counter = Assert.NotNull(after.Box);
        Assert.True(second.InkPixels(counter) > 40, $"no text drawn inside the counter's box {counter}");
        Assert.True(second.ChangedPixels(first, counter) > 10, $"the counter's pixels did not change in {counter}");
    }

    [DisplayFact]
    public void Latin_and_chinese_text_is_drawn_where_the_labels_are()
    {
        _ = Result;
        var dump = run.Dump("after.txt");
        var screenshot = new Screenshot(run.PathOf("after.png"));

        foreach (var path in new[] { DemoRun.Title, DemoRun.Greeting })
        {
            var line = DumpLine.Find(dump, path);
            var box = Assert.NotNull(line.Box);
            Assert.True(screenshot.InkPixels(box) > 40, $"no text drawn inside {path}'s box {box}");
        }
        Assert.Contains("小明", DumpLine.Find(dump, DemoRun.Greeting).Details);
    }
}
