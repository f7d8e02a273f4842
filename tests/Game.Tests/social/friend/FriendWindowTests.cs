using Script.Tests.Support;
using Script.Ui;
using Script.Ui.Friend;
using Script.Source;
using Script.Tools;

namespace Script.Tests.Social;

/// <summary>The friend window built from its template against the local game server, through a proxy that can lose replies.</summary>
public sealed class FriendWindowTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync(throughProxy: true);

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Theory]
    [InlineData("Rask", true)]
    [InlineData("Quinby", false)]
    public void An_invited_row_comes_back_when_the_invitation_is_lost_and_stays_away_when_the_list_is_full(string name, bool lost)
    {
        play.SignUp();
        var window = play.Game.Container.Instantiate<FriendController>(TemplatePath.FRIEND, play.Game.Stage.UiRoot);
        var add = window.Node.GetComponentInChildren<FriendAdd>(includeInactive: true)!;
        add.Node.SetActive(true);
        play.Game.RunUntil(() => Cells(add).Count > 0, "the recommendations");
        var cell = Cells(add).Single(shown => shown.NameLabel.Text == name);
        if (lost) play.Proxy!.DropNextReplyTo("/PostInviteFriend.php");

        cell.AddFriend();
        play.Game.RunUntil(() => play.Game.Find<Tip>() != null || Cells(add).Any(shown => shown.NameLabel.Text == name && lost),
            "the invitation's end");
        play.Game.RunFrames(5);

        Assert.Equal(lost, Cells(add).Any(shown => shown.NameLabel.Text == name));
        if (!lost) Assert.Equal(StringResource.GetString(Rs.String.OTHER_FRIEND_INVITE_FILL_TITLE), play.Game.Find<Tip>()!.TitleLabel.Text);
    }

    private static List<AddCell> Cells(FriendAdd add) => add.Grid.Node.GetComponentsInChildren<AddCell>().ToList();
}
