/*
 * Checks that a grab post whose outcome the client cannot see is neither lost nor paid twice. Each
 * test drives the game's repositories against a local server behind a proxy, breaks one post,
 * mends the path, grabs once more, sends again and compares the coins of both sides.
 * InitializeAsync has to finish first, because it fills the fields the helpers use; xunit runs it
 * anew for each theory row.
 */
using Script.Data;
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tests.Relic;
using Script.Tests.Support;
using Tallowmere.Server.Play;

namespace Script.Tests.Game;

/// <summary>
/// Grab posts through a proxy that loses their replies or refuses the connection, against the local game server:
/// whatever became of a post, one more grab and a send leave the client's and the server's coins equal, with no refusal.
/// </summary>
public sealed class LostRepliesAgainstServerTests : IAsyncLifetime
{
    private PlayHarness play = null!;
    private FaultyProxy proxy = null!;
    private PlayerCenter player = null!;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync(throughProxy: true);
        proxy = play.Proxy!;
        player = play.Game.Container.Resolve<PlayerCenter>();
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// For steps that must succeed: a failure throws here and ends the test. The sends under test
    /// call play.Finish directly, so their failure stays a value to inspect.
    /// </summary>
    private T Finish<T>(ResultYieldInstruction<T> wait) => play.Finish(wait).GetOrThrow();

    private void Lose(string how, string path)
    {
        // Only a dropped reply is tied to the path. A refusal concerns connections as such, so
        // path plays no part in it.
        if (how == "dropped reply") proxy.DropNextReplyTo(path);
        else proxy.RefuseConnections();
    }

    private void Mend() => proxy.AcceptConnections();

    [Theory]
    [InlineData("dropped reply", false)]
    [InlineData("refused connection", true)]
    public void A_relic_post_lost_either_way_is_paid_once_on_both_sides(string how, bool neverReached)
    {
        var relic = play.SignUp();
        var container = play.Game.Container;
        var repository = container.Resolve<IRelicRepository>();
        var spawn = container.Resolve<SpawnCenter>();
        var views = new RelicViews();
        Finish(repository.RegisterRelicListener(relic.GroupId, views, views, views));
        Finish(repository.RegisterSpawnListener(relic.GroupId, views, views, views, views.SpiritCondition, views.BuffCondition));
        play.ServerTime.Advance(TimeSpan.FromMinutes(3));
        Finish(repository.GetSpirit());
        var slots = spawn.GetCurrentSpirits(relic.GroupId).Keys.Order().ToList();
        // Three slots go into the post that is lost and the fourth is grabbed after mending, hence
        // at least four.
        Assert.True(slots.Count >= 4);
        foreach (var slot in slots.Take(3)) Finish(repository.GrabSpirit(slot));

        Lose(how, "/PostMultiGrab.php");
        var lost = play.Finish(repository.SendMultiGrabRequest()).ExceptionOrNull();
        Mend();
        Finish(repository.GrabSpirit(slots[3]));
        var send = play.Finish(repository.SendMultiGrabRequest());

        // The flag separates the two cases: after a dropped reply the server may already have
        // paid, so it must be false, while a refused connection cannot have paid anything.
        Assert.Equal(neverReached, Assert.IsType<NetworkException>(lost).NeverReachedServer);
        Assert.True(send.IsSuccess, send.ToString());
        // Comparing with the server's own record exposes a grab it missed or paid twice, even
        // though the second send reported success.
        Assert.Equal(player.GetPlayer().Coin, play.PlayerOnServer().Coin);
    }

    [Theory]
    [InlineData("dropped reply", false)]
    [InlineData("refused connection", true)]
    public void A_visit_post_lost_either_way_is_paid_once_on_both_sides(string how, bool neverReached)
    {
        play.SignUp();
        var visits = play.Game.Container.Resolve<IVisitRepository>();
        var home = Finish(visits.GetVisitRelicShowData(SeededFriends.Uids[0], 0));
        // Slots that cannot be grabbed are left out, and sorting makes the choice repeatable. Two
        // go into the lost post and the third follows it, so three are needed.
        var slots = home.Spirits.Where(spirit => spirit.Value.CanGrab).Select(spirit => spirit.Key).Order().ToList();
        Assert.True(slots.Count >= 3);
        foreach (var slot in slots.Take(2)) Finish(visits.VisitGrabSpirit(slot));

        Lose(how, "/PostFriendMultiGrab.php");
        var lost = play.Finish(visits.SendVisitMultiGrab()).ExceptionOrNull();
        Mend();
        Finish(visits.VisitGrabSpirit(slots[2]));
        var send = play.Finish(visits.SendVisitMultiGrab());

        Assert.Equal(neverReached, Assert.IsType<NetworkException>(lost).NeverReachedServer);
        Assert.True(send.IsSuccess, send.ToString());
        Assert.Equal(player.GetPlayer().Coin, play.PlayerOnServer().Coin);
    }
}
