/*
 * Runs the game's start-up against a loopback server and checks which tip or page follows from the
 * app status, the data version and the outcome of the downloads. Start registers the server's
 * answers and builds the harness on its address. A test then runs frames until the expected object
 * appears, taps its buttons, and looks at the requests, the app calls and the files on disk.
 * Waiting by condition is needed because the flow advances over frames.
 */
using Platform.Services;
using Script.Source;
using Script.Source.Setting;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;

namespace Script.Tests.Core;

public sealed class SplashTests : IDisposable
{
    private const string Tables = """[{"FileName":"Hero"},{"FileName":"String"}]""";

    private readonly LoopbackServer server = new();
    private GameHarness? game;

    public void Dispose()
    {
        // The game goes before the server it talks to, and is null if a test fails before it was
        // built.
        game?.Dispose();
        server.Dispose();
    }

    private GameHarness Start(int appStatus, uint serverVersion = 0, string announcement = "")
    {
        // Both answers are registered before the game is built, so its first request finds them.
        // The announcement is pasted into the JSON as it is, so the caller must escape it.
        server.Answer("/RemoteConfig.json", 200,
            $$"""{"AppStatus":{{appStatus}},"Announcement":"{{announcement}}","DomainUrl":"{{server.BaseUrl}}","DownloadFileSize":12,"EnableDebug":false}""");
        server.Answer("/UpdateInfo.json", 200, $$"""{"DataVersionNum":{{serverVersion}},"Message":"","Datas":{{Tables}}}""");
        game = new GameHarness(server.BaseUrl);
        return game;
    }

    private static string Title(Tip tip) => tip.TitleLabel.Text;
    private static string Title(Tip2 tip) => tip.TitleLabel.Text;
    /// <summary>
    /// Looks the text up at the time of the call, so after a download it returns the new table's
    /// text.
    /// </summary>
    private static string Text(uint id) => StringResource.GetString(id);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Release_and_review_go_on_to_the_start_page_when_the_tables_are_current(int status)
    {
        // The server version defaults to 0, which equals the stored version of a first launch, so
        // the update info is asked for but no table is fetched.
        var game = Start(status);

        game.RunUntil(() => game.Find<ClickToStart>() != null, "the start page");
        game.RunUntil(() => game.Find<Splash>() == null, "the splash to go");

        Assert.Contains("/UpdateInfo.json", server.Requests);
        Assert.DoesNotContain(server.Requests, path => path.StartsWith("/Json/", StringComparison.Ordinal));
    }

    [Fact]
    public void Maintenance_shows_the_announcement_and_its_button_quits()
    {
        // The doubled backslash puts the two characters \n into the JSON, which parsing turns into
        // the line break expected below.
        var game = Start(0, announcement: "back at noon\\nsee you");

        game.RunUntil(() => game.Find<Tip>() != null, "the maintenance tip");
        var tip = game.Find<Tip>()!;

        Assert.Equal(Text(Rs.String.MAINTAIN_TITLE), Title(tip));
        Assert.Contains("back at noon\nsee you", tip.MessageLabel.Text);
        tip.Button.OnTap();
        Assert.Equal(1, game.App.QuitCount);
        // Maintenance must stop the flow before the update check is even requested.
        Assert.DoesNotContain("/UpdateInfo.json", server.Requests);
    }

    [Fact]
    public void Forced_update_offers_the_store_page_and_stays_or_quits()
    {
        var game = Start(-1);

        game.RunUntil(() => game.Find<Tip2>() != null, "the forced-update tip");
        var tip = game.Find<Tip2>()!;
        tip.PositiveButton.OnTap();
        // Gives the tip a few frames in which it could wrongly close or move on before it is
        // checked.
        game.RunFrames(5);

        Assert.Equal(Text(Rs.String.FORCE_UPDATE_TITLE), Title(tip));
        Assert.Equal(new[] { game.Container.Resolve<AppSettings>().AppStoreUrl }, game.App.OpenedUrls);
        Assert.NotNull(game.Find<Tip2>());
        tip.NegativeButton.OnTap();
        Assert.Equal(1, game.App.QuitCount);
    }

    [Fact]
    public void Suggested_update_can_still_go_on_after_visiting_the_store()
    {
        var game = Start(-2);
        game.RunUntil(() => game.Find<Tip2>() != null, "the suggested-update tip");
        var tip = game.Find<Tip2>()!;

        tip.PositiveButton.OnTap();
        game.RunFrames(70);
        // On this tip the negative button goes on to the game, while on the forced update it
        // quits.
        tip.NegativeButton.OnTap();
        game.RunUntil(() => game.Find<ClickToStart>() != null, "the start page");

        Assert.Equal(Text(Rs.String.SUGGEST_UPDATE_TITLE), Title(tip));
        Assert.Single(game.App.OpenedUrls);
    }

    [Fact]
    public void An_unknown_app_status_ends_the_start_up_without_a_tip()
    {
        var game = Start(3);

        // No tip or page marks this outcome, so the log line is awaited. The further 30 frames
        // give a wrong tip time to appear before its absence is checked.
        game.RunUntil(() => game.Log.Any(line => line.Contains("unknown app status")), "the out-of-range error");
        game.RunFrames(30);

        Assert.Null(game.Find<Tip>());
        Assert.Null(game.Find<Tip2>());
        Assert.Null(game.Find<ClickToStart>());
        Assert.NotNull(game.Find<Splash>());
    }

    [Fact]
    public void A_failed_download_offers_a_retry_of_every_file_and_the_version_is_stored_only_at_the_end()
    {
        // Version 9 against the stored 0 makes the game offer the download of both listed tables.
        var game = Start(1, serverVersion: 9);
        server.Answer("/Json/Hero.json", 200, """[{"Id":1,"Model":"Hero001"}]""");
        server.Answer("/Json/String.json", 500, "down");

        game.RunUntil(() => game.Find<Tip2>() != null, "the download tip");
        var download = game.Find<Tip2>()!;
        Assert.Equal(Text(Rs.String.DOWNLOAD_FILE_TITLE), Title(download));
        Assert.Contains("12", download.MessageLabel.Text);
        download.PositiveButton.OnTap();

        // The first tip is excluded by reference, so that it cannot be mistaken for the failure
        // tip if it is still present.
        game.RunUntil(() => game.Find<Tip2>(tip => tip != download) != null, "the download-failure tip");
        var failure = game.Find<Tip2>(t => t != download)!;
        Assert.Equal(Text(Rs.String.DOWNLOAD_FAIL_TITLE), Title(failure));
        var api = game.Container.Resolve<IApiSetting>();
        // Hero.json is already on disk, yet the version stays 0. Storing 9 this early would make
        // the next launch take the tables as current with String still missing.
        Assert.Equal(0u, api.Server);
        Assert.True(File.Exists(Path.Combine(game.Folder.Path, "json", "Hero.json")));

        server.Answer("/Json/String.json", 200, """[{"Id":10033,"Chinese":"下載好了"}]""");
        failure.PositiveButton.OnTap();
        game.RunUntil(() => game.Find<ClickToStart>() != null, "the start page");

        Assert.Equal(9u, api.Server);
        // One request for each attempt: the retry also fetches the file that had succeeded.
        Assert.Equal(2, server.Requests.Count(path => path == "/Json/Hero.json"));
        // Row 10033 is the one behind INITIALIZED_TEXT, so this shows that the downloaded table is
        // in use.
        Assert.Equal("下載好了", Text(Rs.String.INITIALIZED_TEXT));
    }

    [Fact]
    public void A_reply_that_is_not_the_table_is_a_failed_download_and_a_good_one_on_retry_gets_through()
    {
        var game = Start(1, serverVersion: 9);
        server.Answer("/Json/Hero.json", 200, """[{"Id":1,"Model":"Hero001"}]""");
        // The status is 200, so only the content can reveal the failure; the page must neither
        // count as a table nor be saved as String.json.
        server.Answer("/Json/String.json", 200, "<html><body>502 Bad Gateway</body></html>");

        game.RunUntil(() => game.Find<Tip2>() != null, "the download tip");
        var download = game.Find<Tip2>()!;
        download.PositiveButton.OnTap();
        game.RunUntil(() => game.Find<Tip2>(tip => tip != download) != null, "the download-failure tip");
        var failure = game.Find<Tip2>(t => t != download)!;

        var api = game.Container.Resolve<IApiSetting>();
        Assert.Equal(Text(Rs.String.DOWNLOAD_FAIL_TITLE), Title(failure));
        Assert.Equal(0u, api.Server);
        Assert.False(File.Exists(Path.Combine(game.Folder.Path, "json", "String.json")));

        server.Answer("/Json/String.json", 200, """[{"Id":10033,"Chinese":"下載好了"}]""");
        failure.PositiveButton.OnTap();
        game.RunUntil(() => game.Find<ClickToStart>() != null, "the start page");

        Assert.Equal(9u, api.Server);
        Assert.Equal("下載好了", Text(Rs.String.INITIALIZED_TEXT));
    }
}
