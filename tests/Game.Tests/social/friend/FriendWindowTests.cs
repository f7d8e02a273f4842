/*
 * Drives the friend window's add and invitation pages: rows are tapped or searched, and the rows
 * and tips left on screen are compared. Each test signs up a player, instantiates the window
 * template under the stage's root, activates one page and then advances game frames until a
 * condition holds, because the outcome of a tap or search shows only some frames later. Two tests
 * take their outcome from the local server, one of them by losing a reply in the proxy. The search
 * test passes held replies into the page instead, so that it alone decides the order in which they
 * arrive.
 */
using Script.Tests.Support;
using Script.Ui;
using Script.Ui.Friend;
using Script.Data.Friend;
using Script.Domain.Friend;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Tools;
using Tallowmere.Server.Play;

namespace Script.Tests.Social;

/// <summary>The friend window built from its template against the local game server, through a proxy that can lose replies.</summary>
public sealed class FriendWindowTests : IAsyncLifetime
{
    /// <summary>
    /// Null until InitializeAsync has run; xUnit awaits that before each test case and builds a new
    /// instance per case, so no server state carries over from one case to the next.
    /// </summary>
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync(throughProxy: true);

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Rask's invitation loses its reply, so the row must be shown again; Quinby's is answered with
    /// the full-list tip, so the row must stay away.
    /// </summary>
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
        // The proxy has to be told before the tap, since it drops the next reply to this endpoint
        // and not one already on its way.
        if (lost) play.Proxy!.DropNextReplyTo("/PostInviteFriend.php");

        cell.AddFriend();
        // The lost flag keeps Quinby's case from ending on a row that is still shown; that case
        // can end only on the tip.
        play.Game.RunUntil(() => play.Game.Find<Tip>() != null || Cells(add).Any(shown => shown.NameLabel.Text == name && lost),
            "the invitation's end");
        // A few more frames let a row change that follows the tip reach the grid before the rows
        // are read.
        play.Game.RunFrames(5);

        Assert.Equal(lost, Cells(add).Any(shown => shown.NameLabel.Text == name));
        if (!lost) Assert.Equal(StringResource.GetString(Rs.String.OTHER_FRIEND_INVITE_FILL_TITLE), play.Game.Find<Tip>()!.TitleLabel.Text);
    }

    /// <summary>
    /// With 29 cached friends the invitation goes through and the server's count rises from 3 to 4.
    /// With 30 the player's own list counts as full, and with 3 it is the inviter's list that is
    /// full; both leave the count at 3 and show a different tip. A tipTitle of 0 stands for no tip.
    /// </summary>
    [Theory]
    [InlineData(29, SeededFriends.Inviter, "Orrin", 0u, 4)]
    [InlineData(30, SeededFriends.Inviter, "Orrin", Rs.String.FRIEND_FILL_TITLE, 3)]
    [InlineData(3, SeededFriends.FullFriends, "Rask", Rs.String.OTHER_FRIEND_FILL_TITLE, 3)]
    public async Task An_invitation_is_accepted_below_thirty_friends_and_a_full_list_on_either_side_shows_its_tip(
        int cachedFriends, uint inviter, string name, uint tipTitle, int friendsAfter)
    {
        play.SignUp();
        var uid = play.Game.Container.Resolve<Script.Source.Setting.IApiSetting>().Uid;
        // Only this inviter's invitation is written into the saved state here, stamped with the
        // server's clock; Orrin's is expected without it.
        if (inviter == SeededFriends.FullFriends)
            await play.EditSavedStateAsync(data => data.Social.Invite(inviter, uid, (uint)play.ServerTime.GetUtcNow().ToUnixTimeSeconds()));
        var window = play.Game.Container.Instantiate<FriendController>(TemplatePath.FRIEND, play.Game.Stage.UiRoot);
        var invite = window.Node.GetComponentInChildren<FriendInvite>(includeInactive: true)!;
        // Init hands the page the chosen friend count while the other use cases stay the game's
        // own. It comes before SetActive so that the page starts with that count.
        invite.Init(play.Game.Container, Resolve<IRegisterInviteListenerUseCase>(), new FriendAmount(cachedFriends), Resolve<IAddFriendsUseCase>(),
            Resolve<IDeleteInvitesUseCase>());
        invite.Node.SetActive(true);
        play.Game.RunUntil(() => Invitations(invite).Any(cell => cell.NameLabel.Text == name), "the invitation");

        Invitations(invite).Single(cell => cell.NameLabel.Text == name).AddButton.OnTap();
        play.Game.RunUntil(() => play.Game.Find<Tip>() != null || Invitations(invite).All(cell => cell.NameLabel.Text != name), "the acceptance's end");
        play.Game.RunFrames(5);
        // The friend data is fetched again so that the count compared below is the server's and
        // not the number given to FriendAmount; a failed fetch throws here.
        play.Finish(Resolve<IFetchFriendDataUseCase>().Invoke()).GetOrThrow();

        var tip = tipTitle == 0 ? null : StringResource.GetString(tipTitle);
        Assert.Equal((tip, friendsAfter), (play.Game.Find<Tip>()?.TitleLabel.Text, Resolve<IGetFriendAmountUseCase>().Invoke()));
    }

    [Fact]
    public void A_slow_reply_to_an_earlier_input_never_replaces_the_latest()
    {
        play.SignUp();
        var window = play.Game.Container.Instantiate<FriendController>(TemplatePath.FRIEND, play.Game.Stage.UiRoot);
        var add = window.Node.GetComponentInChildren<FriendAdd>(includeInactive: true)!;
        // This one instance answers "orr" and is compared by reference later, while any other text
        // gets a new reply holding Pell.
        var slow = new HeldReply<List<AddCellShowData>>([Row(1, "Orrin")]);
        var search = new Searches(text => text == "orr" ? slow : new HeldReply<List<AddCellShowData>>([Row(2, "Pell")]));
        add.Init(play.Game.Container, search, search, search, play.Game.Container.Resolve<ISendInviteUseCase>(),
            play.Game.Container.Resolve<Script.Source.Setting.IApiSetting>());
        add.Node.SetActive(true);
        play.Game.RunFrames(2);

        add.SearchInput.Value = "orr";
        add.SearchInput.Value = "pel";
        // Lets the reply to "pel" in first, although "orr" was typed before it.
        search.ReleaseAllBut(slow);
        play.Game.RunUntil(() => Cells(add).Count == 1, "the latest reply");
        slow.Release();
        // The late reply gets three frames in which it could wrongly replace Pell with Orrin.
        play.Game.RunFrames(3);

        Assert.Equal(["Pell"], Cells(add).Select(cell => cell.NameLabel.Text));
    }

    private static AddCellShowData Row(uint uid, string name) =>
        new(uid, "", FriendRows.NoFrameSprite, new ColorSpan("FFFFFF", ""), name, "", 0, 0, 0, 0, 0, 0, []);

    /// <summary>Answers each search with the reply its text is given, held until let in; the recommendations with nothing.</summary>
    private sealed class Searches(Func<string, HeldReply<List<AddCellShowData>>> reply)
        : ISearchNameUseCase, ISearchUidUseCase, IGetRecommendFriendUseCase
    {
        private readonly List<HeldReply<List<AddCellShowData>>> held = new();

        public ResultYieldInstruction<List<AddCellShowData>> Invoke(string name) => Hold(reply(name));

        /// <summary>
        /// A uid is looked up by its invariant decimal text, so one reply function serves both
        /// kinds of search; 12 becomes "12".
        /// </summary>
        public ResultYieldInstruction<List<AddCellShowData>> Invoke(uint uid) => Hold(reply(uid.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        /// <summary>
        /// Answers at once with an empty list and is not held, so a row in the grid can only come
        /// from a search.
        /// </summary>
        public ResultYieldInstruction<List<AddCellShowData>> Invoke() => Brannic.RunCatching(() => new List<AddCellShowData>());

        public void ReleaseAllBut(HeldReply<List<AddCellShowData>> kept)
        {
            foreach (var wait in held)
                if (wait != kept) wait.Release();
        }

        private HeldReply<List<AddCellShowData>> Hold(HeldReply<List<AddCellShowData>> wait)
        {
            held.Add(wait);
            return wait;
        }
    }

    private T Resolve<T>() where T : class => play.Game.Container.Resolve<T>();

    /// <summary>A friend count of the test's choosing, whatever the cache holds.</summary>
    private sealed class FriendAmount(int amount) : IGetFriendAmountUseCase
    {
        public int Invoke() => amount;
    }

    /// <summary>
    /// Reads the node tree anew at each call, which lets the wait conditions notice rows that were
    /// added or removed between frames.
    /// </summary>
    private static List<InviteCell> Invitations(FriendInvite invite) => invite.Grid.Node.GetComponentsInChildren<InviteCell>().ToList();

    private static List<AddCell> Cells(FriendAdd add) => add.Grid.Node.GetComponentsInChildren<AddCell>().ToList();
}
