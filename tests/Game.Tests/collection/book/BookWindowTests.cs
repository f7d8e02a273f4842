/*
 * Drives the book window itself over the shipped tables, by switching folder pages, choosing
 * groups and tapping cells. The constructor loads texts and logs in one caught spirit before it
 * builds the window, because the pages draw from both. Loading spans several frames, so each test
 * runs frames until the page reaches the expected state and only then reads its controls.
 */
using Script.Data;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using Script.Tools.FolderPage;
using Script.Ui;
using Script.Ui.Book;
using TallowmereTable.TableData;

namespace Script.Tests.Book;

/// <summary>The book built from its template over the shipped tables: pumpkin scenes 1 and 2, the event scene 4, the cooking scene 3.</summary>
public sealed class BookWindowTests : IDisposable
{
    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);
    /// <summary>
    /// Collected with inactive objects included, since pages that are not selected would otherwise
    /// be missed.
    /// </summary>
    private readonly BookPage[] pages;

    public BookWindowTests()
    {
        game.LoadTexts();
        var containers = game.Container.Resolve<ITableDataSource<ContainerTableData>>("cache").LoadData().FinishAndDispose().GetOrThrow();
        // Only spirit 1 is caught, so on group 1 the first cell is caught and the second is not.
        game.Container.Resolve<SpawnCenter>().Login([], [new HeroBody { Id = 1, Amount = 1 }], containers);
        var book = game.Container.Instantiate(TemplatePath.BOOK, game.Stage.UiRoot);
        pages = book.GetComponentsInChildren<BookPage>(includeInactive: true).ToArray();
        game.RunFrames(2);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits for the group expected to be shown, not the one asked for, because a group of another
    /// type is replaced. The grid and title are checked too, as the group id alone does not prove
    /// that the page is drawn.
    /// </summary>
    private BookPage Show(GroupType type, uint groupId, uint shown)
    {
        // Folder pages count from 0 and the types used here from 1, hence the subtraction.
        game.Find<FolderPage>()!.ChangePage((int)type - 1);
        var page = pages.Single(page => page.Type == type);
        page.SetCurrentGroupId(groupId);
        game.RunUntil(() => page.CurrentGroupId == shown && page.Grid.Node.ChildCount > 0 && page.TitleLabel.Text.Length > 0, "the page");
        game.RunFrames(1);
        return page;
    }

    /// <summary>
    /// Group 3 is not a pumpkin group, so asking for it falls back to group 1, which has a next
    /// page but no previous one. Group 4 is alone in its type and gets neither button.
    /// </summary>
    [Theory]
    [InlineData(GroupType.Pumpkin, 2u, 2u, true, false)]
    [InlineData(GroupType.Pumpkin, 3u, 1u, false, true)]
    [InlineData(GroupType.Event, 4u, 4u, false, false)]
    public void A_page_shows_the_group_asked_or_else_the_first_of_its_type_with_page_buttons_inside_the_list(
        GroupType type, uint asked, uint shown, bool previous, bool next)
    {
        var page = Show(type, asked, shown);

        Assert.Equal(shown, page.CurrentGroupId);
        Assert.Equal((previous, next), (page.PreviousPageButton.Node.ActiveSelf, page.NextPageButton.Node.ActiveSelf));
        Assert.Equal(15, page.Grid.Node.GetComponentsInChildren<SpiritCell>().Count());
    }

    [Fact]
    public void A_type_without_groups_shows_an_empty_page_without_page_buttons()
    {
        var page = pages.Single(page => page.Type == GroupType.Event);
        // Set after the page was found by its real type and before it is opened, so that loading
        // looks for a type that has no groups. Show cannot be used here, as it waits for cells
        // that never come.
        page.Type = (GroupType)9;

        game.Find<FolderPage>()!.ChangePage(1);
        // The page reads the tables first; its buttons go once it knows there is no group to page through.
        game.RunUntil(() => !page.PreviousPageButton.Node.ActiveSelf && !page.NextPageButton.Node.ActiveSelf, "the empty page");
        game.RunFrames(2);

        Assert.Equal((0u, false, false), (page.CurrentGroupId, page.PreviousPageButton.Node.ActiveSelf, page.NextPageButton.Node.ActiveSelf));
        Assert.Equal(0, page.Grid.Node.ChildCount);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Error"));
    }

    [Fact]
    public void A_caught_spirit_opens_its_info_and_an_uncaught_one_is_a_silhouette()
    {
        var page = Show(GroupType.Pumpkin, 1, 1);
        var cells = page.Grid.Node.GetComponentsInChildren<SpiritCell>().ToArray();

        // The uncaught cell is tapped and checked first; once the caught one has opened the info
        // window, a wrongly opened one could no longer be told apart.
        cells[1].ItemView.OnTap();
        game.RunFrames(1);
        Assert.Null(game.Find<Script.Ui.SpiritInfo.SpiritInfo>());
        cells[0].ItemView.OnTap();
        game.RunFrames(2);

        Assert.Equal(Platform.Color.Black, cells[1].HeroImageSprite.Tint);
        Assert.False(cells[1].UncatchableToggle.Node.ActiveSelf);
        Assert.NotNull(game.Find<Script.Ui.SpiritInfo.SpiritInfo>());
    }
}
