/*
 * Checks where ExceptionExt.LogMessage takes a failure: to a tip over a rebuilt start page, to the
 * crash log, or just into a count of network failures in a row. Every test starts with a marker
 * page under the UI root, and its absence afterwards shows that the root was rebuilt. Sink reports
 * one exception and runs frames, after which the tests look at the root's children, the tip, the
 * log and the count. That count belongs to the game's container.
 */
using Platform.Scene;
using Script.Extension;
using Script.Source;
using Script.Source.Backend;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;

namespace Script.Tests.Core;

public sealed class FailureSinkTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly GameHarness game;

    public FailureSinkTests()
    {
        server.Answer("/UpdateInfo.json", 200, """{"DataVersionNum":1,"Message":"","Datas":[]}""");
        game = new GameHarness(server.BaseUrl, startScene: false);
        game.LoadTexts();
        game.Stage.UiRoot.AddChild("Some Page");
    }

    public void Dispose()
    {
        // The game goes first because it was built on the server's address.
        game.Dispose();
        server.Dispose();
    }

    private void Sink(Exception exception)
    {
        // The exception is handed over directly, not thrown; two frames then let the UI changes
        // happen before a test looks.
        ExceptionExt.LogMessage(exception, game.Container);
        game.RunFrames(2);
    }

    /// <summary>
    /// A missing file reads as empty text, so a failed check reports the missing words and not a
    /// file error.
    /// </summary>
    private string CrashLog => File.Exists(Path.Combine(game.Folder.Path, "crash.log")) ? File.ReadAllText(Path.Combine(game.Folder.Path, "crash.log")) : "";

    /// <summary>
    /// The code travels as the error message and the request name as the title; the crash log joins
    /// them as "PostMultiGrab: QEL_PMG_007".
    /// </summary>
    private static CorvaneException Refused(string code) => new() { ErrorMessage = code, Title = "PostMultiGrab" };

    private string[] UiRootChildren => game.Stage.UiRoot.Children.Select(child => child.Name).ToArray();

    [Fact]
    public void Ten_network_failures_pass_quietly_and_the_eleventh_shows_the_no_network_tip()
    {
        for (var i = 0; i < 10; i++) Sink(new NetworkException());

        Assert.Contains("Some Page", UiRootChildren);
        Assert.Null(game.Find<Tip>());

        Sink(new NetworkException());
        Assert.DoesNotContain("Some Page", UiRootChildren);
        Assert.NotNull(game.Find<ClickToStart>());
        Assert.Equal(StringResource.GetString(Rs.String.NETWORK_CONNECT_FAIL_TITLE), game.Find<Tip>()!.TitleLabel.Text);
    }

    [Fact]
    public void Network_failures_of_another_game_in_the_same_process_do_not_count()
    {
        using var other = new GameHarness(server.BaseUrl, startScene: false);
        // Ten failures there and one here make eleven, which would raise the tip if the count were
        // shared by the process.
        for (var i = 0; i < 10; i++) ExceptionExt.LogMessage(new NetworkException(), other.Container);

        Sink(new NetworkException());

        Assert.Null(game.Find<Tip>());
        Assert.Equal(1, ExceptionExt.NetworkFailuresInARow(game.Container));
    }

    [Fact]
    public void Another_failure_restarts_the_count_and_an_unknown_code_goes_to_the_crash_reporter()
    {
        // Nine and two make eleven network failures, enough for the tip if the refusal between
        // them did not reset the count; it ends at 2.
        for (var i = 0; i < 9; i++) Sink(new NetworkException());
        Sink(Refused("QEL_PMG_007"));
        Sink(new NetworkException());
        Sink(new NetworkException());

        Assert.Null(game.Find<Tip>());
        Assert.Equal(2, ExceptionExt.NetworkFailuresInARow(game.Container));
        Assert.Contains("PostMultiGrab: QEL_PMG_007", CrashLog);
    }

    [Fact]
    public void An_error_code_rebuilds_the_start_page_with_a_tip_naming_the_code_whose_button_closes_it()
    {
        Sink(Refused("QEL_COM_003"));

        // The exact list also proves that the marker page is gone and that the tip comes last,
        // after the start page.
        Assert.Equal(new[] { "Camera", "Top4Dark", "ClickToStart", "Tip" }, UiRootChildren);
        var tip = game.Find<Tip>()!;
        Assert.Equal(StringResource.GetString(Rs.String.SOMETHING_ERROR_TITLE), tip.TitleLabel.Text);
        Assert.Contains("QEL_COM_003", tip.MessageLabel.Text);

        tip.Button.OnTap();
        // Gives the tip time to close after the tap.
        game.RunFrames(30);
        Assert.Equal(new[] { "Camera", "Top4Dark", "ClickToStart" }, UiRootChildren);
    }

    [Fact]
    public void A_new_day_shows_the_day_change_tip()
    {
        Sink(Refused("QEL_COM_005"));

        Assert.Equal(StringResource.GetString(Rs.String.CHANGE_DAY_TITLE), game.Find<Tip>()!.TitleLabel.Text);
    }

    [Fact]
    public void Maintenance_code_shows_the_start_page_maintenance_tip()
    {
        Sink(Refused("QEL_COM_001"));
        // Waits for the tip itself, since it need not be there after the two frames that Sink
        // runs.
        game.RunUntil(() => game.Find<Tip>() != null, "the maintenance tip");

        Assert.NotNull(game.Find<ClickToStart>());
        Assert.Equal(StringResource.GetString(Rs.String.NEW_SERVER_FILE_TITLE), game.Find<Tip>()!.TitleLabel.Text);
    }

    [Fact]
    public void A_plain_failure_goes_to_the_crash_reporter_with_its_message_and_stack_trace()
    {
        // This exception was never thrown and so has no stack trace; the log must still hold its
        // message and a line break.
        Sink(new InvalidOperationException("no stack"));

        Assert.Contains("no stack\n", CrashLog);
        Assert.Contains("Some Page", UiRootChildren);
        Assert.Equal(0, ExceptionExt.NetworkFailuresInARow(game.Container));
    }
}
