/*
 * Checks the debug viewer through the UI dumps of a single scripted launch, which the fixture
 * plays once before the tests. The tests follow the script's order: the viewer opened from the
 * start page, the request log opened from the hub, one request's detail, then the hero and buff
 * comparisons. Each first requires exit code 0, since a script that failed midway would leave
 * later dumps missing.
 */
namespace Host.Tests;

public sealed class DebugViewTests(DebugViewRun run) : IClassFixture<DebugViewRun>
{
    [DisplayFact]
    public void The_start_pages_debug_button_opens_the_viewer_on_the_request_log()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var start = run.Dump("start.txt");

        Assert.Contains("UI Root/Bug/Panel/BugList/Grid/ScrollView/Content/BugCell ", start);
        // The hero tab's panel must be absent, which shows that the viewer opened on the log.
        Assert.DoesNotContain("UI Root/Bug/Panel/BugHero ", start);
    }

    [DisplayFact]
    public void The_hubs_bug_button_lists_the_sign_up_and_the_hubs_requests_newest_first()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        // Collects the cell titles in dump order. Each line is searched on its own, with its text
        // up to the first double space as the path, because the log's cells have the same node
        // name and a search of the whole dump could not tell them apart.
        var titles = run.Dump("log.txt").Split('\n')
            .Select(line => line.TrimStart())
            .Where(line => line.Contains("/BugCell/Title  ", StringComparison.Ordinal))
            .Select(line => DumpLine.Find(line, line[..line.IndexOf("  ", StringComparison.Ordinal)]).Details)
            .ToList();

        var signUp = titles.FindIndex(title => title.Contains("PostCreateUser", StringComparison.Ordinal));
        var hub = titles.FindIndex(title => title.Contains("GetReviewTitle", StringComparison.Ordinal));
        // A lower index means higher in the list, so the later hub request must come before the
        // sign-up: 2 and 7 pass, 7 and 2 fail. A missing title gives -1 and fails too, and the
        // message then prints all titles.
        Assert.True(signUp > 0 && hub >= 0 && hub < signUp, string.Join("\n", titles));
    }

    [DisplayFact]
    public void A_requests_detail_shows_its_url_form_and_reply()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var request = run.Dump("request.txt");

        Assert.Contains("http://127.0.0.1", DumpLine.Find(request, "UI Root/Bug/BugTip/Panel/Table/ScrollView/Content/Url").Details);
        Assert.Contains("uid=", DumpLine.Find(request, "UI Root/Bug/BugTip/Panel/Table/ScrollView/Content/Body").Details);
    }

    [DisplayFact]
    public void A_comparison_sets_the_relics_slots_of_both_sides_side_by_side()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var hero = run.Dump("hero.txt");
        var buff = run.Dump("buff.txt");

        Assert.Contains("LV1", DumpLine.Find(hero, "UI Root/Bug/HeroTip/Panel/BrannicContainer").Details);
        Assert.Contains("LV1", DumpLine.Find(hero, "UI Root/Bug/HeroTip/Panel/FerrowContainer").Details);
        Assert.Contains("UI Root/Bug/HeroTip/Panel/FerrowLabel15 ", hero);
        Assert.Contains("UI Root/Bug/BuffTip/Panel/FerrowLabel5 ", buff);
        var client = DumpLine.Find(hero, "UI Root/Bug/HeroTip/Panel/BrannicLabel1").Box!.Value;
        var server = DumpLine.Find(hero, "UI Root/Bug/HeroTip/Panel/FerrowLabel1").Box!.Value;
        // The client label's right edge may touch the server label but not pass it, and their tops
        // must differ by less than 4: a client at X 100 with width 200 needs the server at 300 or
        // beyond.
        Assert.True(client.X + client.Width <= server.X && Math.Abs(client.Y - server.Y) < 4, $"{client} and {server} are not side by side");
    }
}
