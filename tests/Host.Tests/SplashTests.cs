/*
 * Checks what one finished launch left behind, played beforehand by the SplashRun fixture: its
 * exit code, two UI dumps, the downloaded tables and the saved prefs.
 */
using System.Text.Json;

namespace Host.Tests;

public sealed class SplashTests(SplashRun run) : IClassFixture<SplashRun>
{
    [DisplayFact]
    public void Start_up_downloads_the_tables_after_the_tip_and_reaches_the_start_page()
    {
        Assert.True(run.Result is { ExitCode: 0 }, run.Result?.ToString());

        var tip = run.Dump("tip.txt");
        Assert.Contains(SplashRun.DownloadButton, tip);
        Assert.Contains("Label \"下載\"", tip);

        var start = run.Dump("start.txt");
        // The start page alone is not enough: the splash and the tip must also be gone from the
        // tree, not merely covered by it.
        Assert.Contains("UI Root/ClickToStart", start);
        Assert.DoesNotContain("UI Root/Splash", start);
        Assert.DoesNotContain("UI Root/Tip2", start);

        var tables = Directory.GetFiles(run.PathOf("game/json"), "*.json").Select(Path.GetFileName).ToHashSet();
        Assert.Contains("Hero.json", tables);
        Assert.Contains("String.json", tables);
        Assert.Equal(14, tables.Count);
        using var prefs = JsonDocument.Parse(File.ReadAllText(run.PathOf("game/prefs.json")));
        Assert.Equal(4, prefs.RootElement.GetProperty("server").GetProperty("int").GetInt32());
    }
}
