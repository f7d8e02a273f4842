/*
 * Plays one grab in the player's own relic and one in a friend's, through the repositories of a
 * running game. Each test signs up first, then grabs, posts the queue and fetches the state again,
 * so that the final checks rest on the server's answer. The order matters, since a grab reaches
 * the server only with the post.
 */
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tests.Support;

namespace Script.Tests.Relic;

/// <summary>The relic and visit repositories over the real webs, against the local game server in this process.</summary>
public sealed class RelicAgainstServerTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before each test, so the tests never see the
    /// null.
    /// </summary>
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Real calls take time to answer, so the harness completes the wait first; a failed result
    /// then throws and ends the test at that step.
    /// </summary>
    private T Finish<T>(ResultYieldInstruction<T> wait, string what) => play.Finish(wait).GetOrThrow();

    [Fact]
    public void A_grab_credited_on_screen_is_posted_and_the_server_no_longer_holds_the_spirit()
    {
        var relic = play.SignUp();
        var container = play.Game.Container;
        var repository = container.Resolve<IRelicRepository>();
        var spawn = container.Resolve<SpawnCenter>();
        var views = new RelicViews();
        // Registration comes before the grab, with one RelicViews object taking the part of all
        // the listeners.
        Finish(repository.RegisterRelicListener(relic.GroupId, views, views, views), "the relic registration");
        Finish(repository.RegisterSpawnListener(relic.GroupId, views, views, views, views.SpiritCondition, views.BuffCondition),
            "the spawn registration");
        // The server decides which spirits the relic starts with, so the lowest filled slot is
        // looked up and not assumed.
        var slot = spawn.GetCurrentSpirits(relic.GroupId).Keys.Min();

        var grab = Finish(repository.GrabSpirit(slot), "the grab");
        Finish(repository.SendMultiGrabRequest(), "the post");
        // Without the reload the check below would only see the game's own record of the grab, not
        // what the server holds.
        Finish(repository.ReloadScene(), "the reload");

        Assert.True(grab.PaymentInfo.PaymentAmount > 0);
        Assert.DoesNotContain(slot, spawn.GetCurrentSpirits(relic.GroupId).Keys);
    }

    [Fact]
    public void A_visit_grab_is_posted_and_the_next_visit_of_that_relic_shows_the_spirit_as_grabbed()
    {
        play.SignUp();
        var visits = play.Game.Container.Resolve<IVisitRepository>();
        var friend = Tallowmere.Server.Play.SeededFriends.Uids[0];

        var first = Finish(visits.GetVisitRelicShowData(friend, 0), "the first visit");
        var slot = first.Spirits.Keys.Min();
        Finish(visits.VisitGrabSpirit(slot), "the visit grab");
        Finish(visits.SendVisitMultiGrab(), "the visit post");
        var again = Finish(visits.GetVisitRelicShowData(friend, 0), "the visit again");

        Assert.True(first.Spirits[slot].CanGrab);
        Assert.False(again.Spirits[slot].CanGrab);
        // A grabbed spirit stays in the list and merely stops being grabbable, so the count of
        // grabbable ones falls by exactly one. This relies on the first visit showing all of them
        // as grabbable.
        Assert.Equal(first.Spirits.Count - 1, again.Spirits.Values.Count(spirit => spirit.CanGrab));
    }
}
