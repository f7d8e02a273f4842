/*
 * Checks what one scripted play of the hub left behind: its dumps, a screenshot and the play time
 * the server saved. The HubRun fixture plays once for the class, and each test first requires that
 * the app ended with exit code 0.
 */
namespace Host.Tests;

public sealed class HubTests(HubRun run) : IClassFixture<HubRun>
{
    [DisplayFact]
    public void The_hub_shows_the_new_players_totals_and_keeps_its_menu_out_of_sight_until_asked()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var entered = run.Dump("entered.txt");

        // The quotes are part of the match, so a total of 1500 would not pass for 500.
        Assert.Contains("Label \"500\"", DumpLine.Find(entered, "UI Root/Main/Bar/Payment/Label").Details);
        Assert.Contains("Label \"100\"", DumpLine.Find(entered, "UI Root/Main/Bar/Magic/Label").Details);
        Assert.Contains("Label \"50\"", DumpLine.Find(entered, "UI Root/Main/Bar/Diamond/Label").Details);
        // Closed, the menu's button must start at or beyond x = 720; once the arrow is clicked,
        // its right edge must lie within 0 to 720.
        Assert.True(DumpLine.Find(entered, "UI Root/Main/Menu/Panel/FriendButton").Box!.Value.X >= 720);
        var shown = DumpLine.Find(run.Dump("menu.txt"), "UI Root/Main/Menu/Panel/FriendButton").Box!.Value;
        Assert.InRange(shown.X + shown.Width, 0, 720);
    }

    [DisplayFact]
    public void The_first_catch_earns_a_title_whose_bronze_ribbon_pops_up()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var pop = run.Dump("pop.txt");

        // This dump was taken before the drag that catches the spirit, so the ribbon must come
        // from the catch.
        Assert.DoesNotContain("UI Root/Title_Bronze ", run.Dump("entered.txt"));
        Assert.Contains("UI Root/Title_Bronze ", pop);
        Assert.DoesNotContain("Label \"\"", DumpLine.Find(pop, "UI Root/Title_Bronze/Ribbon/Title").Details);
        var ribbon = DumpLine.Find(pop, "UI Root/Title_Bronze/Ribbon").Box!.Value;
        var (r, g, b) = new Screenshot(run.PathOf("pop.png")).Pixel(ribbon.X + ribbon.Width / 4, ribbon.Y + ribbon.Height * 2 / 3);
        // Sums the three channels' distances from (121, 83, 54): a pixel of (140, 100, 70) gives
        // 19 + 17 + 16 = 52 and passes.
        Assert.True(Math.Abs(r - 0x79) + Math.Abs(g - 0x53) + Math.Abs(b - 0x36) < 90, $"the ribbon is ({r}, {g}, {b}), not bronze");
    }

    [DisplayFact]
    public void Without_the_debug_switch_the_hub_shows_no_bug_button()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());

        // Shows that the menu was there when dumped, so the missing button is not just a missing
        // hub.
        Assert.Contains("UI Root/Main/Menu ", run.Dump("entered.txt"));
        Assert.DoesNotContain("UI Root/Main/BugButton", run.Dump("entered.txt"));
    }

    [DisplayFact]
    public void Closing_the_window_reports_the_play_time_first()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        // Read from the server's saved state after the app quit and the server stopped, so a value
        // above zero means the report arrived.
        Assert.True(run.SavedPlayTime > 0);
    }
}
