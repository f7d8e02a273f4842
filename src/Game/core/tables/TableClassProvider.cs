using TallowmereTable.TableData;

namespace TallowmereTable;

/// <summary>Every record class of the game-data tables, in the order the authoring tool lists them.</summary>
public static class TableClassProvider
{
    public static IReadOnlyList<Type> TableClasses { get; } =
    [
        typeof(ContainerTableData),
        typeof(CrumbTableData),
        typeof(DecorateTableData),
        typeof(FrameTableData),
        typeof(GroupTableData),
        typeof(HeroTableData),
        typeof(ItemTableData),
        typeof(MonsterTableData),
        typeof(PartnerTableData),
        typeof(ShopTableData),
        typeof(StringTableData),
        typeof(ThemeTableData),
        typeof(TitleTableData),
        typeof(TrophyTableData),
    ];
}
