/*
 * Opens the real note window and works it as a player would, by changing pages and tapping buttons
 * while the game runs frame by frame. One test follows a spirit unlock through PlayerCenter to the
 * title list and the crumb label; the other measures where two buttons end up on screen. Lists
 * fill some frames after their page opens, so a test must wait for cells before it reads or taps
 * one.
 */
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tests.Collection;
using Script.Tests.Support;
using Script.Tools.FolderPage;
using Script.Ui;
using Script.Ui.Note;

namespace Script.Tests.Note;

/// <summary>The note window built from its template against the local game server, scene 1 ticked in both lists.</summary>
public sealed class NoteWindowTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// A list counts as shown once its table holds at least one cell.
    /// </summary>
    private static bool Shows(NoteList list) => list.Table.Node.GetComponentsInChildren<NoteCell>().Any();

    [Fact]
    public async Task An_unlock_in_one_list_refreshes_the_prices_the_other_list_offers()
    {
        play.SignUp();
        await SavedUser.EditAsync(play, user => user.Player.Crumb = 10);
        SavedUser.Relogin(play);
        var settings = play.Game.Container.Resolve<IPlayerSetting>();
        // The ticked scenes are set before the window is built, so both lists have scene 1 to show
        // from the start.
        settings.SelectedSpiritScenes = new HashSet<uint> { 1 };
        settings.SelectedTitleScenes = new HashSet<uint> { 1 };
        var window = play.Game.Container.Instantiate<Script.Ui.Note.Note>(TemplatePath.NOTE, play.Game.Stage.UiRoot);
        var folder = window.Node.GetComponentInChildren<FolderPage>()!;
        // Only one page is open at a time, so the lists are looked up among inactive nodes too.
        var heroes = window.Node.GetComponentInChildren<HeroNote>(includeInactive: true)!;
        var titles = window.Node.GetComponentInChildren<TitleNote>(includeInactive: true)!;
        // The title page is opened first so that its cells are already drawn with the 10 crumbs
        // still there; otherwise the later check would not prove a refresh.
        folder.ChangePage(1);
        play.Game.RunUntil(() => Shows(titles), "the title notes");
        var before = titles.Table.Node.GetComponentsInChildren<NoteCell>().First().UnlockAButton.IsEnable;
        folder.ChangePage(0);
        play.Game.RunUntil(() => Shows(heroes), "the spirit notes");

        heroes.Table.Node.GetComponentsInChildren<NoteCell>().First().UnlockAButton.OnTap();
        // The unlock costs 10 of the 10 crumbs, so a balance of 0 tells that the reply has been
        // applied.
        play.Game.RunUntil(() => play.Game.Container.Resolve<PlayerCenter>().GetPlayer().Crumb == 0, "the unlock");
        folder.ChangePage(1);
        play.Game.RunFrames(10);

        Assert.True(before);
        Assert.All(titles.Table.Node.GetComponentsInChildren<NoteCell>(), cell => Assert.False(cell.UnlockAButton.IsEnable));
        Assert.Contains("0", window.CrumbAmountLabel.Text);
    }

    [Fact]
    public void The_help_button_leaves_the_close_button_free_to_press()
    {
        play.SignUp();
        var window = play.Game.Container.Instantiate<Script.Ui.Note.Note>(TemplatePath.NOTE, play.Game.Stage.UiRoot);
        play.Game.RunFrames(60);
        var panel = window.Node.FindChild("Panel")!;
        var (help, close) = (panel.FindChild("TipButton")!, panel.FindChild("CloseButton")!);

        var apart = System.Numerics.Vector3.Abs(help.WorldPosition - close.WorldPosition);
        // Half of both sizes added together is the least distance between centres without overlap:
        // widths of 40 and 60 need 50. Being that far apart on one axis is enough.
        var reach = (help.GetComponent<Platform.Physics.Collider>()!.Size + close.GetComponent<Platform.Physics.Collider>()!.Size) / 2f;
        Assert.True(apart.X >= reach.X || apart.Y >= reach.Y, $"the help button at {help.WorldPosition} covers the close button at {close.WorldPosition}");
    }
}
