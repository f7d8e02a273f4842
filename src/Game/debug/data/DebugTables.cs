using TallowmereTable.TableData;

namespace Script.Data.Debug;

/// <summary>The tables a comparison names its container, item and spirits from.</summary>
internal sealed record DebugTables(IDictionary<uint, HeroTableData> Heroes, IDictionary<uint, ItemTableData> Items,
    IDictionary<uint, ContainerTableData> Containers);
