/*
 * Drives the note repository through a real sign-up and the local game server to check unlock
 * prices, refusals and list order. Each test writes the player it needs into the saved user and
 * logs in again, then runs repository calls to their end with play.Finish. Results are read from
 * three places: the returned list, the balance in PlayerCenter and the log of requests sent.
 */
using Script.Data;
using Script.Data.Note;
using Script.Source.Backend;
using Script.Source.Game;
using Script.Tests.Collection;
using Script.Tests.Support;

namespace Script.Tests.Note;

/// <summary>
/// Crumb notes against the local game server over the shipped tables: spirit notes 161 to 175 of scene 1 are about
/// spirits 1 to 15 and open for 10 and then 20 crumbs; a new player has caught none.
/// </summary>
public sealed class NoteTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    private INoteRepository Notes => play.Game.Container.Resolve<INoteRepository>();
    private int Crumbs => (int)play.Game.Container.Resolve<PlayerCenter>().GetPlayer().Crumb;
    private static readonly HashSet<uint> SceneOne = [1];

    /// <summary>
    /// Counts from the log of the whole session, so sign-up and login requests are told apart by
    /// the end of the address alone.
    /// </summary>
    private int Posts() => play.Game.Container.Resolve<IRequestDataSource>().GetAllRequestData().Count(request => request.Url.EndsWith("/PostCrumbs.php"));

    private async Task SignedUpWithCrumbsAsync(int crumbs)
    {
        play.SignUp();
        // The crumbs go into the saved user, not the running game, so PlayerCenter has them only
        // after the login that follows.
        await SavedUser.EditAsync(play, user => user.Player.Crumb = crumbs);
        SavedUser.Relogin(play);
    }

    private NoteCellShowData Note(NoteShowData list, uint id) => list.NoteList.Single(note => note.Id == id);

    [Fact]
    public async Task Each_unlock_opens_the_next_half_at_its_price_and_an_open_note_sends_nothing()
    {
        await SignedUpWithCrumbsAsync(35);

        var first = play.Finish(Notes.UnlockCrumb(CrumbType.Spirit, SceneOne, 161)).GetOrThrow();
        var afterA = Crumbs;
        var second = play.Finish(Notes.UnlockCrumb(CrumbType.Spirit, SceneOne, 161)).GetOrThrow();
        var afterB = Crumbs;
        play.Finish(Notes.UnlockCrumb(CrumbType.Spirit, SceneOne, 161)).GetOrThrow();

        Assert.Equal((CrumbStatus.OpenA, CrumbStatus.OpenB), (Note(first, 161).Status, Note(second, 161).Status));
        // 35 - 10 leaves 25 and 25 - 20 leaves 5; the last 5 is read after the third call and
        // shows that it took nothing.
        Assert.Equal((25, 5, 5), (afterA, afterB, Crumbs));
        Assert.Equal(2, Posts());
    }

    [Fact]
    public async Task An_unlock_the_balance_cannot_pay_sends_nothing_and_gives_the_prices_it_can_pay()
    {
        // Ten crumbs pay for exactly the first half of note 161, so the balance is 0 when note 162
        // is tried.
        await SignedUpWithCrumbsAsync(10);
        play.Finish(Notes.UnlockCrumb(CrumbType.Spirit, SceneOne, 161)).GetOrThrow();

        var refused = play.Finish(Notes.UnlockCrumb(CrumbType.Spirit, SceneOne, 162)).GetOrThrow();

        // The one post is the unlock of 161. The refusal is still a successful result, whose list
        // shows 162 locked and its first half out of reach.
        Assert.Equal(1, Posts());
        Assert.Equal((CrumbStatus.Lock, false), (Note(refused, 162).Status, Note(refused, 162).CanBuyA));
    }

    [Fact]
    public async Task Notes_not_got_come_first_then_the_common_scene_then_scenes_in_order_each_by_id()
    {
        await SignedUpWithCrumbsAsync(0);
        await SavedUser.EditAsync(play, user => user.Titles = [1, 37]);
        SavedUser.Relogin(play);

        var list = play.Finish(Notes.GetSelectedNote(CrumbType.Title, new HashSet<uint> { 1, 99 })).GetOrThrow().NoteList;

        var notGot = list.TakeWhile(note => !note.HasGot).ToList();
        // The got notes must fill the rest of the list: a note not got that came after one of them
        // would turn up here. 537 stands before 501 despite its higher id, so the scene outranks
        // the id.
        Assert.Equal([537u, 501u], list.Skip(notGot.Count).Select(note => note.Id));
        Assert.Equal(99u, notGot[0].Scene);
        // Scene 99 gets key 0 and other scenes key 1, which puts it ahead of scene 1 although its
        // number is higher.
        Assert.Equal(notGot.OrderBy(note => note.Scene == 99 ? 0 : 1).ThenBy(note => note.Scene).ThenBy(note => note.Id), notGot);
    }
}
