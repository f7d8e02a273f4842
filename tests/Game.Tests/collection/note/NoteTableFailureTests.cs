/*
 * Checks that unlocking a crumb loads its table before anything is posted, so a failed load leaves
 * the server untouched. The repository is built by hand from the signed-up player's centers and
 * the real web client, with only the crumb table replaced by one that fails.
 */
using Script.Data;
using Script.Data.Note;
using Script.Source.Backend;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Note;

/// <summary>An unlock whose crumb table fails to load, against the local game server.</summary>
public sealed class NoteTableFailureTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Fact]
    public void An_unlock_whose_table_fails_to_load_posts_nothing()
    {
        play.SignUp();
        var container = play.Game.Container;
        var failing = new FixedTable<CrumbTableData>([]) { Failure = new IOException("crumb table") };
        var notes = new NoteRepository(container.Resolve<GroupCenter>(), container.Resolve<SpawnCenter>(), container.Resolve<CrumbCenter>(),
            container.Resolve<TitleCenter>(), container.Resolve<PlayerCenter>(), container.Resolve<ICrumbsWeb>(), failing);

        // Kept as a result and not unwrapped, so the load failure can be inspected along with the
        // request log.
        var failed = play.Finish(notes.UnlockCrumb(CrumbType.Spirit, new HashSet<uint> { 1 }, 161));

        Assert.IsType<IOException>(failed.ExceptionOrNull());
        // Looks for this one path only, so requests made by the sign-up do not matter.
        Assert.DoesNotContain(container.Resolve<IRequestDataSource>().GetAllRequestData(), request => request.Url.EndsWith("/PostCrumbs.php"));
    }
}
