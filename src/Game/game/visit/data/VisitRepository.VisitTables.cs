using TallowmereTable.TableData;

namespace Script.Data.Visit;

public sealed partial class VisitRepository
{
    /// <summary>The tables one friend's relic is drawn from, loaded together with the friend's home.</summary>
    private sealed record VisitTables(
        IDictionary<uint, ContainerTableData> Containers,
        IDictionary<uint, ItemTableData> Items,
        IDictionary<uint, HeroTableData> Heroes,
        IDictionary<uint, GroupTableData> Groups,
        IDictionary<uint, PartnerTableData> Partners,
        IDictionary<uint, DecorateTableData> Decorates,
        IDictionary<uint, MonsterTableData> Monsters);
}
