/*
 * Checks that a receive which fails on a local table leaves the server's gifts unclaimed, so that
 * they can still be collected. The harness is started and a player signed up before a test runs.
 * The repository under test uses the game's web, clock, player and cached tables, but its trophy
 * table is a fixed one that the test can make fail. One case retries at once, the other first
 * fetches the friends again.
 */
using Platform.Timing;
using Script.Data.Friend;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using Tallowmere.Server.Play;
using TallowmereTable.TableData;

namespace Script.Tests.Social;

/// <summary>Gifts against the local game server, where each of the server's three friends has a gift waiting for a new player.</summary>
public sealed class FriendGiftsAgainstServerTests : IAsyncLifetime
{
    private readonly FixedTable<TrophyTableData> trophies = new(new());
    private PlayHarness play = null!;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync();
        play.SignUp();
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    private T Resolve<T>() where T : class => play.Game.Container.Resolve<T>();

    [Theory]
    [InlineData("retry")]
    [InlineData("fetch")]
    public void A_receive_whose_table_fails_to_load_leaves_the_gifts_waiting_on_the_server(string after)
    {
        var repository = new FriendRepository(Resolve<IFriendWeb>(), Cached<HeroTableData>(), Cached<TitleTableData>(), trophies,
            Cached<FrameTableData>(), Resolve<PlayerCenter>(), Resolve<IClock>());
        play.Finish(repository.FetchFriendData()).GetOrThrow();
        // Read after the fetch and before any receive, as the base for the sums below.
        var mp = Resolve<PlayerCenter>().GetPlayer().Mp;
        trophies.Failure = new InvalidDataException("the trophy table is damaged");

        var failed = play.Finish(repository.ReceiveGiftAll([.. SeededFriends.Uids]));
        // The table must load again before the next call, or that receive would fail in the same
        // way.
        trophies.Failure = null;
        var waiting = SeededFriends.Uids.ToList();
        if (after == "fetch")
        {
            play.Finish(repository.FetchFriendData()).GetOrThrow();
            var rows = new List<List<FriendShowData>>();
            play.Finish(repository.RegisterFriendListener(new Listener(rows))).GetOrThrow();
            // The listener registers after the fetch and is told once, so Single holds. The uids
            // still marked as receivable come from the server's fresh reply, not from the test's
            // own list.
            waiting = rows.Single().Where(row => row.CanGet).Select(row => row.Uid).Order().ToList();
        }
        var received = play.Finish(repository.ReceiveGiftAll(waiting)).GetOrThrow();

        Assert.False(failed.IsSuccess);
        var paid = SeededFriends.Uids.Count * FriendRules.GiftMp;
        Assert.Equal(SeededFriends.Uids.Order(), waiting);
        // The full sum must show in three places: the reply's total, the local player and the
        // player on the server. A gift already taken by the failed call would leave the second one
        // short.
        Assert.Equal(((uint)paid, mp + paid, mp + paid), (received.TotalMp, Resolve<PlayerCenter>().GetPlayer().Mp, play.PlayerOnServer().Mp));
    }

    private ITableDataSource<T> Cached<T>() where T : class, TableTool.Interfaces.ITableData =>
        play.Game.Container.Resolve<ITableDataSource<T>>("cache");

    private sealed class Listener(List<List<FriendShowData>> told) : IFriendListListener
    {
        public void OnFriendListChanged(List<FriendShowData> rows) => told.Add(rows);
    }
}
