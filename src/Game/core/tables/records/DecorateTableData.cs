using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>An adornment that stands in front of (place 1) or behind (place 2) the relic scene of its group.</summary>
[TableFileName("Decorate")]
public sealed class DecorateTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Name { get; init; }
    public string Icon { get; init; } = "";
    public string Model { get; init; } = "";
    public byte Place { get; init; }
    public byte PaymentType { get; init; }
    public uint PaymentAmount { get; init; }
    public byte Group { get; init; }

    public uint GetPrimaryKey() => Id;
}
