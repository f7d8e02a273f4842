/*
 * Assembles a book page for a group from three tables and the caught spirits, and keeps the
 * do-not-catch marks while the book is in use. The first page read loads the marks from the
 * player's settings into a cache, SetUncatchable changes only that cache, and SaveUncatchableIds
 * writes it back and resets it. Marks changed since the last save are therefore lost unless that
 * call is made.
 */
using Platform.Injection;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Book;

public sealed class BookRepository(
    GroupCenter groupCenter, SpawnCenter spawnCenter, IPlayerSetting playerSetting,
    [Id("cache")] ITableDataSource<GroupTableData> groupSource,
    [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
    [Id("cache")] ITableDataSource<HeroTableData> heroSource) : IBookRepository
{
    /// <summary>Until this many of a group's spirits are caught, its page shows only its first this-plus-one.</summary>
    public const int FewCaught = 14;

    /// <summary>A group opens once more than this many spirits of the group before it are caught.</summary>
    public const int OpenAbove = 14;

    private readonly HashSet<uint> cache = new();
    private bool isLoaded;

    public ResultYieldInstruction<BookShowData> GetBookShowData(uint groupId) =>
        Brannic.Combine(groupSource.LoadData(), containerSource.LoadData(), heroSource.LoadData(), (groups, containers, heroes) =>
        {
            var caught = spawnCenter.GetAllHero();
            var row = groups.Row(groupId);
            // Loaded once until the next save, so reading another page does not bring back marks
            // the player has just removed.
            if (!isLoaded)
            {
                cache.UnionWith(playerSetting.UncatchableHeroIds);
                isLoaded = true;
            }
            // An uncaught spirit gives up its id and name but keeps its picture, and its mark is
            // still looked up by the real id.
            var entries = heroes.Values.Where(hero => hero.GroupId == groupId).OrderBy(hero => hero.Id).Select(hero => caught.ContainsKey(hero.Id)
                ? new BookHeroData(hero.Id, hero.Name, hero.Icon, true, cache.Contains(hero.Id))
                : new BookHeroData(0, Rs.String.UNKNOWN_SPIRIT_NAME_TEXT, hero.Icon, false, cache.Contains(hero.Id))).ToList();
            // With 14 of 20 caught the page holds the 15 lowest ids; with 15 caught it holds all
            // 20.
            if (entries.Count(entry => entry.Show) <= FewCaught) entries = entries.Take(FewCaught + 1).ToList();
            // A group the player does not hold yet shows the container it would start with.
            var containerId = groupCenter.GetAllGroup().TryGetValue(groupId, out var held) ? held.ContainerId : row.StartContainerId;
            var icon = containers.Row(containerId).Icon;
            var previous = heroes.Values.Where(hero => hero.GroupId == row.PreviousGroupId).Select(hero => (uint)hero.Id).ToHashSet();
            // A group with no predecessor is open; otherwise the fifteenth caught spirit of the
            // previous group opens it, whatever amounts remain.
            var isOpen = row.PreviousGroupId == 0 || caught.Keys.Count(previous.Contains) > OpenAbove;
            // Unlike isOpen, this counts only spirits with an amount other than 0, so an open
            // group can still show the hint.
            var lockHint = caught.Values.Count(hero => previous.Contains(hero.Id) && hero.Amount != 0) < row.UnlockAmount;
            var shownCaught = entries.Count(entry => entry.Show);
            return new BookShowData(isOpen ? row.Name : Rs.String.UNKNOWN_SPIRIT_NAME_TEXT, icon, lockHint,
                shownCaught >= row.UnlockStoryA, shownCaught >= row.UnlockStoryB, entries);
        });

    public void SetUncatchable(uint heroId, bool uncatchable)
    {
        if (uncatchable) cache.Add(heroId);
        else cache.Remove(heroId);
    }

    public void SaveUncatchableIds()
    {
        // Without a load the cache does not hold the stored marks, so writing it would wipe them.
        // A copy is stored because the cache is cleared next.
        if (isLoaded) playerSetting.UncatchableHeroIds = new HashSet<uint>(cache);
        cache.Clear();
        isLoaded = false;
    }

    public ResultYieldInstruction<List<uint>> GetGroupIdList(GroupType type) =>
        groupSource.LoadData().MapCatching(groups =>
            groups.Values.Where(group => group.GroupType == (byte)type).Select(group => (uint)group.Id).Order().ToList());
}
