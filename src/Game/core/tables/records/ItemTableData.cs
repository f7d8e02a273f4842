using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>One level of an item placed in a relic scene; the levels are chained by <see cref="NextId"/>, the last pointing at itself.</summary>
[TableFileName("Item")]
public sealed class ItemTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Name { get; init; }
    public string Icon { get; init; } = "";
    public string Model { get; init; } = "";
    public byte Group { get; init; }
    public byte Position { get; init; }
    public ushort Level { get; init; }
    public ushort NextId { get; init; }
    public byte PaymentType { get; init; }
    public uint PaymentAmount { get; init; }
    public ushort Rate { get; init; }

    public uint GetPrimaryKey() => Id;
}
