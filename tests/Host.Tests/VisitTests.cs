/*
 * Both tests read the dumps of a single visit that the VisitRun fixture plays once before them, so
 * neither drives the app or depends on the other. The dumps follow the order of the script: friend
 * list, friend's relic, scene list, monster relic, home.
 */
namespace Host.Tests;

public sealed class VisitTests(VisitRun run) : IClassFixture<VisitRun>
{
    [DisplayFact]
    public void The_friend_list_shows_the_seeded_friends_and_a_visit_puts_the_friends_relic_in_place_of_the_own()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var friends = run.Dump("friends.txt");
        var visited = run.Dump("visited.txt");

        foreach (var name in new[] { "Mira", "Tobin", "Sela" }) Assert.Contains($"Label \"{name}\"", friends);
        Assert.Contains("RelicFriend", visited);
        // The script clicks the visit button by screen position, so the name on the card is what
        // proves that the third friend was reached.
        Assert.Contains("Label \"Sela\"", DumpLine.Find(visited, "UI Root/Main/ButtonFriend/Card/NameLabel").Details);
        // The trailing space ends the node's path, so longer names that begin with Friend do not
        // match.
        Assert.DoesNotContain("UI Root/Friend ", visited);
        // A friend's spirit pays its magic points at once, as a floating label over its point.
        Assert.Contains(run.GrabDumps(), dump => dump.Contains("/MpGet", StringComparison.Ordinal));
    }

    [DisplayFact]
    public void The_friends_scene_list_leads_to_the_friends_monster_relic_and_back_comes_home()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var scenes = run.Dump("friend-scenes.txt");
        var monster = run.Dump("monster.txt");
        var home = run.Dump("home.txt");

        Assert.Contains("Texture \"Texture/Relic_Photo/Relic03_Lv1\"", scenes);
        Assert.Contains("UI Root/Relic/Monster/Here/Monster01", monster);
        Assert.DoesNotContain("UI Root/SceneChange ", monster);
        Assert.DoesNotContain("RelicFriend", home);
        Assert.Contains("UI Root/Relic  SortingGroup | Relic", home);
    }
}
