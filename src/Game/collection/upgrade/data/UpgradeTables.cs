using TallowmereTable.TableData;

namespace Script.Data.Upgrade;

/// <summary>The two tables every upgrade reply is read against, loaded together.</summary>
internal sealed record UpgradeTables(IDictionary<uint, ItemTableData> Items, IDictionary<uint, ContainerTableData> Containers);
