/*
 * Drives the real achievement window by taps and frames against the local server.
 * OpenExpandedAsync prepares a player with four titles, opens the window and expands the first
 * trophy row; the tests then tap claim buttons and run frames until the window stops claiming or a
 * tip appears. Outcomes are read from the tip, the request log and the player's coins.
 */
using Script.Source;
using Script.Source.Backend;
using Script.Source.Game;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Achievement;
using AchievementWindow = Script.Ui.Achievement.Achievement;

namespace Script.Tests.Achievement;

/// <summary>The achievement window built from its template through the container, against the local game server.</summary>
public sealed class AchievementWindowTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    private int Coins => (int)play.Game.Container.Resolve<PlayerCenter>().GetPlayer().Coin;

    /// <summary>
    /// The added slash makes the whole last segment match, not just its ending.
    /// </summary>
    private int Posts(string name) =>
        play.Game.Container.Resolve<IRequestDataSource>().GetAllRequestData().Count(request => request.Url.EndsWith("/" + name));

    /// <summary>
    /// Searches again on each read and is null while no tip with the claimed title exists.
    /// </summary>
    private Tip? ClaimedTip => play.Game.Find<Tip>(tip => tip.TitleLabel.Text == StringResource.GetString(Rs.String.ACHIEVEMENT_RECEIVED_TITLE));

    /// <summary>
    /// Titles are saved before the window is built, so its first load already sees them. The rows
    /// appear some frames later, hence the wait before one is tapped, and the title cells are
    /// looked up only after the row has had time to expand.
    /// </summary>
    private async Task<(AchievementWindow Window, TitleCell First)> OpenExpandedAsync()
    {
        play.SignUp();
        await OwnedTitles.GiveAsync(play, 1, 2, 5, 7);
        var window = play.Game.Container.Instantiate<AchievementWindow>(TemplatePath.ACHIEVEMENT, play.Game.Stage.UiRoot);
        play.Game.RunUntil(() => play.Game.Find<AchievementCell>() != null, "the trophy rows");
        var row = play.Game.Find<AchievementCell>()!;
        row.ExtentButton.OnTap();
        play.Game.RunFrames(30);
        return (window, play.Game.Find<TitleCell>()!);
    }

    /// <summary>
    /// Runs a single frame, so a second tap can still land while the claim started by the first is
    /// under way.
    /// </summary>
    private void Tap(ClickOnceButton button)
    {
        button.OnTap();
        play.Game.RunFrames(1);
    }

    [Fact]
    public async Task The_claimed_tip_shows_only_once_the_server_accepted_the_claim()
    {
        var (window, first) = await OpenExpandedAsync();
        play.Server.Faults.Next("/PostTitleReward.php", status: 400, errorCode: "QEL_PTR_001");

        Tap(first.AwardButton);
        play.Game.RunUntil(() => !window.IsClaiming, "the refused claim");
        // Stored now because ClaimedTip is evaluated live and would find the tip of the successful
        // retry below.
        var tipAfterRefusal = ClaimedTip;
        play.Game.RunFrames(70);
        Tap(first.AwardButton);
        play.Game.RunUntil(() => ClaimedTip != null, "the claimed tip");

        Assert.Null(tipAfterRefusal);
        Assert.True(first.AwardButton.Node.ActiveSelf is false);
        Assert.Contains("500", ClaimedTip!.MessageLabel.Text);
    }

    [Fact]
    public async Task A_claim_all_tapped_while_a_title_claim_runs_claims_nothing_twice()
    {
        var (window, first) = await OpenExpandedAsync();
        var before = Coins;

        Tap(first.AwardButton);
        Tap(window.ReceivedAllButton);
        play.Game.RunUntil(() => !window.IsClaiming, "the title claim");

        // Four titles also make bronze claimable, so a claim-all that got through would have added
        // posts of its own; one title post and no trophy post show that it was ignored.
        Assert.Equal((1, 0), (Posts("PostTitleReward.php"), Posts("PostTrophyReward.php")));
        Assert.Equal(before + 500, Coins);
    }
}
