/*
 * Tests what the book repository computes for a page, using fixed tables and no server or window.
 * Caught logs spirits into the spawn fixture, whose center the repository reads, and Page then
 * runs the load to its end and returns the result. Marks on spirits take a longer path: the
 * repository holds changes until it is told to save, and only then do they reach the settings.
 */
using Platform.Services;
using Script.Data;
using Script.Data.Book;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tests.Spawn;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Book;

/// <summary>
/// Book pages over a small table: group 1 of 20 spirits (ids 1 to 20), group 2 of 10 spirits (21 to 30) opened by
/// group 1, both pumpkin scenes; no event scene.
/// </summary>
public sealed class BookTests
{
    private readonly SpawnFixture spawn = new();
    private readonly PlayerSetting settings = new(new InMemoryPreferences());
    private readonly BookRepository book;

    public BookTests()
    {
        // Names run from 25001 to 25030, so none can equal 10000, the name the tests expect on
        // hidden entries.
        var heroes = Enumerable.Range(1, 30).ToDictionary(id => (uint)id,
            id => new HeroTableData { Id = (ushort)id, Name = (ushort)(25000 + id), Icon = $"Icon_Hero{id:000}", GroupId = (ushort)(id <= 20 ? 1 : 2) });
        // Group 1 shows its stories at 5 and 15 caught spirits; group 2 opens once 15 of group 1
        // are caught.
        var groups = new Dictionary<uint, GroupTableData>
        {
            [1] = new() { Id = 1, Name = 21011, GroupType = (byte)GroupType.Pumpkin, StartContainerId = 1, UnlockStoryA = 5, UnlockStoryB = 15 },
            [2] = new() { Id = 2, Name = 21021, GroupType = (byte)GroupType.Pumpkin, PreviousGroupId = 1, UnlockAmount = 15, StartContainerId = 6 },
        };
        var containers = new Dictionary<uint, ContainerTableData>
        {
            [1] = new() { ID = 1, Icon = "Relic01_Lv1" }, [6] = new() { ID = 6, Icon = "Relic02_Lv1" },
        };
        book = new BookRepository(new GroupCenter(), spawn.Center, settings, new FixedTable<GroupTableData>(groups),
            new FixedTable<ContainerTableData>(containers), new FixedTable<HeroTableData>(heroes));
    }

    /// <summary>
    /// Catches ids 1 to count, so counts up to 20 fall within group 1 and leave group 2 with none
    /// caught.
    /// </summary>
    private void Caught(int count) =>
        spawn.Login(0, caught: Enumerable.Range(1, count).Select(id => new HeroBody { Id = (uint)id, Amount = 1 }).ToArray());

    private BookShowData Page(uint groupId) => book.GetBookShowData(groupId).FinishAndDispose().GetOrThrow();

    /// <summary>
    /// Group 1 grows from 15 entries to its full 20 at the fifteenth catch. Group 2 has only 10
    /// spirits, fewer than the first fifteen, so it lists 10 whether open or closed.
    /// </summary>
    [Theory]
    [InlineData(14, 1u, 15, false)]
    [InlineData(15, 1u, 20, false)]
    [InlineData(15, 2u, 10, true)]
    [InlineData(14, 2u, 10, false)]
    public void A_page_shows_its_first_fifteen_spirits_until_fifteen_are_caught_and_the_next_group_opens_after_fourteen(
        int caught, uint group, int shown, bool open)
    {
        Caught(caught);

        var page = Page(group);

        Assert.Equal(shown, page.BookHeroDataList.Count);
        // Title 10000 marks a closed group. Group 1 has no previous group and is titled in every
        // case, so its rows leave the open flag false.
        Assert.Equal(open || group == 1, page.Title != 10000);
        Assert.Equal(group == 2 && caught < 15, page.IsLockHintShow);
    }

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(15, true, true)]
    public void The_story_buttons_follow_the_spirits_caught_on_the_page(int caught, bool first, bool second)
    {
        Caught(caught);

        var page = Page(1);

        Assert.Equal((first, second), (page.IsFirstPhotoShow, page.IsSecondPhotoShow));
        Assert.Equal(caught, page.BookHeroDataList.Count(hero => hero.Show && hero.Id != 0 && hero.Name != 10000));
        // Uncaught spirits stay in the list as placeholders with id 0 and name 10000, so a page
        // keeps its length without giving them away.
        Assert.All(page.BookHeroDataList.Where(hero => !hero.Show), hero => Assert.Equal((0u, 10000u), (hero.Id, hero.Name)));
    }

    [Fact]
    public void Marks_are_stored_only_when_the_book_closes_and_a_book_that_showed_no_page_keeps_them()
    {
        Caught(3);
        settings.UncatchableHeroIds = new HashSet<uint> { 2 };

        // Saving before any page was loaded must leave the stored set alone; writing an empty
        // working set here would erase the mark on spirit 2.
        book.SaveUncatchableIds();
        var untouched = settings.UncatchableHeroIds.ToArray();
        Page(1);
        // Clears the stored mark on 2 and sets then clears one on 3, so the set to save ends up
        // empty.
        book.SetUncatchable(2, false);
        book.SetUncatchable(3, true);
        book.SetUncatchable(3, false);
        // Copied before the save, to show that the three changes above had not yet reached the
        // settings.
        var beforeClosing = settings.UncatchableHeroIds.ToArray();
        book.SaveUncatchableIds();

        Assert.Equal([2u], untouched);
        Assert.Equal([2u], beforeClosing);
        Assert.Empty(settings.UncatchableHeroIds);
    }

    /// <summary>
    /// A type without groups gives an empty list and not a failure.
    /// </summary>
    [Theory]
    [InlineData(GroupType.Pumpkin, new uint[] { 1, 2 })]
    [InlineData(GroupType.Event, new uint[0])]
    public void The_groups_of_a_type_come_in_ascending_id(GroupType type, uint[] groups)
    {
        Assert.Equal(groups, book.GetGroupIdList(type).FinishAndDispose().GetOrThrow());
    }
}
