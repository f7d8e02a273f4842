/*
 * Opens the ranking window in a running game against the local server and follows a tap from the
 * player's own row to the info window. InitializeAsync starts a harness before the test and
 * DisposeAsync ends it.
 */
using System.Globalization;
using Script.Tests.Support;
using Script.Ui;
using Script.Ui.Friend;
using Script.Ui.Ranking;

namespace Script.Tests.Event;

/// <summary>The event ranking built from its template against the local game server.</summary>
public sealed class RankingWindowTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Fact]
    public void A_rank_rows_head_icon_opens_the_players_info_without_removal()
    {
        play.SignUp();
        var uid = play.Game.Container.Resolve<Script.Source.Setting.IApiSetting>().Uid;
        var ranking = play.Game.Container.Instantiate<Ranking>(TemplatePath.RANKING, play.Game.Stage.UiRoot);
        // The row is filled only once the ranking has arrived, so tapping before its data is set
        // would have no player to show.
        play.Game.RunUntil(() => ranking.SelfRankCell.Data != null, "the ranking");

        ranking.SelfRankCell.IconButton.OnTap();
        // The window can exist before its text does, so the wait asks for both.
        play.Game.RunUntil(() => play.Game.Find<FriendInfo>() is { } info && info.UidLabel.Text.Length > 0, "the player's info");

        var info = play.Game.Find<FriendInfo>()!;
        Assert.Contains(uid.ToString(CultureInfo.InvariantCulture), info.UidLabel.Text);
        Assert.False(info.DeleteButton.Node.ActiveSelf);
    }
}
