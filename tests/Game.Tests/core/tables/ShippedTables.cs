/*
 * Loads the built-in tables into one dictionary for each row type, keyed by id. The constructor
 * runs the loads one after another through the same generic method, so a table that fails to load
 * throws there and no half-filled object reaches a test.
 */
using Platform.Resources;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using TableTool.Interfaces;
using TallowmereTable.TableData;

namespace Script.Tests.Tables;

/// <summary>Every built-in table that ships beside the game library, read once through the real sources and parser.</summary>
public sealed class ShippedTables
{
    /// <summary>
    /// Found from the program's base directory, not the current one, so it does not matter where
    /// the test run was started. As a field initializer it is set before the constructor body needs
    /// it.
    /// </summary>
    private readonly IResourceStore resources = new FolderResourceStore(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public ShippedTables()
    {
        Containers = Load<ContainerTableData>();
        Crumbs = Load<CrumbTableData>();
        Decorates = Load<DecorateTableData>();
        Frames = Load<FrameTableData>();
        Groups = Load<GroupTableData>();
        Heroes = Load<HeroTableData>();
        Items = Load<ItemTableData>();
        Monsters = Load<MonsterTableData>();
        Partners = Load<PartnerTableData>();
        Shops = Load<ShopTableData>();
        Strings = Load<StringTableData>();
        Themes = Load<ThemeTableData>();
        Titles = Load<TitleTableData>();
        Trophies = Load<TrophyTableData>();
    }

    /// <summary>
    /// Tests that share this object as a class fixture see the same dictionaries, so they must only
    /// read them.
    /// </summary>
    public IDictionary<uint, ContainerTableData> Containers { get; }
    public IDictionary<uint, CrumbTableData> Crumbs { get; }
    public IDictionary<uint, DecorateTableData> Decorates { get; }
    public IDictionary<uint, FrameTableData> Frames { get; }
    public IDictionary<uint, GroupTableData> Groups { get; }
    public IDictionary<uint, HeroTableData> Heroes { get; }
    public IDictionary<uint, ItemTableData> Items { get; }
    public IDictionary<uint, MonsterTableData> Monsters { get; }
    public IDictionary<uint, PartnerTableData> Partners { get; }
    public IDictionary<uint, ShopTableData> Shops { get; }
    public IDictionary<uint, StringTableData> Strings { get; }
    public IDictionary<uint, ThemeTableData> Themes { get; }
    public IDictionary<uint, TitleTableData> Titles { get; }
    public IDictionary<uint, TrophyTableData> Trophies { get; }

    /// <summary>
    /// The row type alone selects the table. The load is finished on the spot, without a stage
    /// ticking frames.
    /// </summary>
    private IDictionary<uint, T> Load<T>() where T : class, ITableData =>
        new ResourceTableDataSource<T>(resources).LoadData().FinishAndDispose().GetOrThrow();
}
