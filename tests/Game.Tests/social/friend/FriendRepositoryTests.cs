/*
 * Tests the friend repository on its own, with scripted server answers, fixed tables and a clock
 * held at Now. A test queues an answer with answers.Reply before the call that uses it, then reads
 * the result. What the repository holds is seen by registering a listener, which is told the
 * current list at once; Rows and Invites do this and take the newest entry. xUnit makes a new
 * instance for each test, so the lists, tables and repository start fresh.
 */
using Script.Data.Friend;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Relic;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Social;

public sealed class FriendRepositoryTests
{
    private const long Now = 1_700_000_000;

    private readonly ScriptedAnswers answers = new();
    private readonly List<List<FriendShowData>> told = new();
    private readonly FriendRepository repository;

    /// <summary>
    /// The constructor uses trophies and clock, which are declared below it; C# runs field
    /// initialisers before a constructor's body, so both are set by then.
    /// </summary>
    public FriendRepositoryTests() =>
        repository = new FriendRepository(new ScriptedFriendWeb(answers),
            new FixedTable<HeroTableData>(new() { [7] = new HeroTableData { Id = 7, Icon = "Head07" } }),
            new FixedTable<TitleTableData>(new()),
            trophies,
            new FixedTable<FrameTableData>(new() { [3] = new FrameTableData { Id = 3, Icon = "Frame03" } }),
            new PlayerCenter(clock), clock);

    private readonly FixedTable<TrophyTableData> trophies =
        new(new() { [1] = new TrophyTableData { Id = 1, LockIcon = "Lock", BronzeIcon = "Bronze", Title1 = 11 } });

    private readonly ManualClock clock = new(DateTimeOffset.FromUnixTimeSeconds(Now));

    [Fact]
    public void A_listener_registered_before_any_fetch_is_told_an_empty_list_at_once_and_then_each_fetch_in_place_of_the_last()
    {
        repository.RegisterFriendListener(new Listener(told)).ReadValue();
        Fetch(Body(1), Body(2));
        Fetch(Body(2));

        // Three calls are expected: the empty list on registering, then one for each fetch. The
        // last holds friend 2 alone, so a fetch replaces the list and does not add to it.
        Assert.Equal([[], [1u, 2u], [2u]], told.Select(rows => rows.Select(row => row.Uid).ToArray()));
    }

    /// <summary>
    /// The time must lie strictly before now: a second earlier allows the gift, the same second
    /// does not. A tag of 1 forbids it even when the time has passed.
    /// </summary>
    [Theory]
    [InlineData(Now - 1, 0, true)]
    [InlineData(Now, 0, false)]
    [InlineData(Now + 60, 0, false)]
    [InlineData(Now - 1, 1, false)]
    public void A_gift_may_be_sent_once_its_time_has_passed_and_none_was_sent(long sendGiftTime, byte tag, bool canSend)
    {
        Fetch(Body(1, sendGiftTime: (uint)sendGiftTime, tag: tag));

        Assert.Equal(canSend, Row().CanSend);
    }

    [Theory]
    [InlineData(3u, "Frame03")]
    [InlineData(0u, FriendRows.NoFrameSprite)]
    public void A_row_shows_the_head_icon_the_frame_or_none_and_the_trophy_level_reached(uint frameId, string frame)
    {
        Fetch(Body(1, frameId: frameId));

        var row = Row();
        Assert.Equal(("Head07", frame, 1u), (row.IconSpriteName, row.FrameSpriteName, row.Uid));
        // Body gives an empty title list, so title 11 is not held and the trophy shows its lock
        // icon.
        Assert.Equal("Lock", row.Trophies[1]);
    }

    [Fact]
    public void A_head_icon_without_a_hero_row_shows_no_icon_and_the_other_rows_still_show()
    {
        repository.RegisterFriendListener(new Listener(told)).ReadValue();
        var stranger = Body(1);
        // Id 99 is not in the hero table, which knows only 7. The row must survive with an empty
        // icon and not bring down the list.
        stranger.HeadIconId = 99;
        Fetch(stranger, Body(2));

        Assert.Equal([("", 1u), ("Head07", 2u)], told[^1].Select(row => (row.IconSpriteName, row.Uid)));
    }

    [Fact]
    public void Logging_out_empties_both_caches()
    {
        // Both caches are filled first, one friend and one invite, so that the zeros after Logout
        // mean something.
        answers.Reply(new GetFriendResponse { FriendList = [Body(1)], InviteList = [new InviteBody { InviteId = 5, InviterUid = 9 }] });
        repository.FetchFriendData().ReadValue();
        repository.Logout();

        var invites = new List<List<InviteCellShowData>>();
        repository.RegisterInviteListener(new InviteListener(invites)).ReadValue();
        Assert.Equal((0, 0), (repository.GetFriendAmount(), invites.Single().Count));
    }

    [Fact]
    public void A_table_that_fails_to_load_stops_a_receive_before_it_reaches_the_server()
    {
        Fetch(Body(1, gift: 1));
        trophies.Failure = new IOException("table");

        // No answer is queued for this call, as it must stop at the table before any request goes
        // out.
        Assert.False(repository.ReceiveGiftAll([1]).Read().IsSuccess);
        trophies.Failure = null;
        answers.Reply(new PostGainMpAllResponse { GiftMp = 20 });
        Assert.Equal(20u, repository.ReceiveGiftAll([1]).ReadValue().TotalMp);
        // The call list shows a single receive, the second one. Had the failed attempt reached the
        // web, another entry would stand between the two.
        Assert.Equal(["GetFriend", "PostGainMpAll:1"], answers.Calls);
    }

    /// <summary>
    /// The kept text is the friends' uids, then the number of invites: removing friend 1 leaves
    /// "/1", refusing invite 5 leaves "1/0", accepting it adds friend 9 and leaves "1,9/0".
    /// </summary>
    [Theory]
    [InlineData("remove", "/1")]
    [InlineData("refuse", "1/0")]
    [InlineData("accept", "1,9/0")]
    public void A_fetch_after_a_local_change_in_one_window_visit_keeps_the_change_until_the_window_closes(string change, string kept)
    {
        // The same reply is served three times. It still holds friend 1 and invite 5, like a
        // server answer that does not yet know of the local change.
        var stale = new GetFriendResponse { FriendList = [Body(1)], InviteList = [new InviteBody { InviteId = 5, InviterUid = 9, HeadIconId = 7 }] };
        answers.Reply(stale);
        repository.FetchFriendData().ReadValue();
        if (change == "remove") repository.DeleteFriend(1).ReadValue();
        if (change == "refuse") repository.DeleteInvites([5]).ReadValue();
        if (change == "accept")
        {
            // Accepting needs an answer of its own, since the new friend's row comes from the
            // response body.
            answers.Reply(new PostFriendResponse { FriendList = [Body(9)] });
            repository.AddFriends([5]).ReadValue();
        }
        answers.Reply(stale);
        repository.FetchFriendData().ReadValue();
        var shown = Shown();
        // Clearing the cache ends the window visit and with it the memory of the local change, so
        // the next fetch of the same reply is taken whole and shows "1/1".
        repository.ClearCache();
        answers.Reply(stale);
        repository.FetchFriendData().ReadValue();

        Assert.Equal((kept, "1/1"), (shown, Shown()));
    }

    /// <summary>
    /// Uids are sorted so that the text does not depend on the order in which the repository keeps
    /// its rows.
    /// </summary>
    private string Shown() => string.Join(",", Rows().Select(row => row.Uid).Order()) + "/" + Invites().Count;

    private List<InviteCellShowData> Invites()
    {
        var invites = new List<List<InviteCellShowData>>();
        repository.RegisterInviteListener(new InviteListener(invites)).ReadValue();
        return invites[^1];
    }

    private void Fetch(params FriendBody[] friends)
    {
        answers.Reply(new GetFriendResponse { FriendList = [.. friends], InviteList = [] });
        repository.FetchFriendData().ReadValue();
    }

    private FriendShowData Row() => Rows().Single();

    /// <summary>
    /// Registers a listener just to read the present state: it is told at once, and the last entry
    /// of told is that answer, whatever earlier calls left in the list.
    /// </summary>
    private List<FriendShowData> Rows()
    {
        repository.RegisterFriendListener(new Listener(told)).ReadValue();
        return told[^1];
    }

    /// <summary>
    /// The defaults make an ordinary friend: head icon 7 and frame 3 are in the tables, and a gift
    /// time of 0 lies long before Now. A test overrides only what it is about.
    /// </summary>
    private static FriendBody Body(uint uid, uint sendGiftTime = 0, byte tag = 0, uint frameId = 3, uint gift = 0) => new()
    {
        Uid = uid, Name = $"Friend {uid}", HeadIconId = 7, HeadFrameId = frameId, SendGiftTime = sendGiftTime, SendGiftTag = tag, GiftStatus = gift,
        TitleList = [],
    };

    private sealed class Listener(List<List<FriendShowData>> told) : IFriendListListener
    {
        public void OnFriendListChanged(List<FriendShowData> rows) => told.Add(rows);
    }

    private sealed class InviteListener(List<List<InviteCellShowData>> told) : IInviteListListener
    {
        public void OnInviteListChangedListener(List<InviteCellShowData> rows) => told.Add(rows);
    }
}
