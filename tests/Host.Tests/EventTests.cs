/*
 * Reads the dumps of one shared event run and compares the labels in them with the fire crackers
 * the run stored for the player.
 */
namespace Host.Tests;

public sealed class EventTests(EventRun run) : IClassFixture<EventRun>
{
    [DisplayFact]
    public void The_event_relic_shows_the_server_total_on_its_bar_and_the_cup_opens_the_ranking_with_the_players_row()
    {
        // The pattern fails on a missing run as well as on a non-zero exit code.
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var relic = run.Dump("relic.txt");
        var ranking = run.Dump("ranking.txt");

        Assert.Contains("Label \"Lv.2\"", DumpLine.Find(relic, "UI Root/Relic/EventBar/Level").Details);
        // The bar shows progress within the level: of the 12,345 stored, 10,000 are behind level 2
        // and 2,345 count towards the next. The ranking shows the full total.
        Assert.Contains("Label \"2345/100000\"", DumpLine.Find(relic, "UI Root/Relic/EventBar/Number").Details);
        Assert.Contains("Label \"[DB3939]12345[-]\"", DumpLine.Find(ranking, "UI Root/Ranking/Panel/SelfRank/FireCracker").Details);
        // The trailing space ends the path, so this looks for the window's own line rather than
        // for its children's.
        Assert.DoesNotContain("UI Root/Ranking ", run.Dump("closed.txt"));
    }

    [DisplayFact]
    public void The_players_own_rank_row_opens_the_players_info_without_removal()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var info = run.Dump("info.txt");

        Assert.Contains("Label \"UID ", DumpLine.Find(info, "UI Root/FriendInfo/Panel/Uid").Details);
        Assert.DoesNotContain("UI Root/FriendInfo/Panel/DeleteButton ", info);
    }
}
