using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>One level of a relic scene's container; the levels of one scene are chained by <see cref="NextId"/>, the last pointing at itself.</summary>
[TableFileName("Container")]
public sealed class ContainerTableData : ITableData
{
    public ushort ID { get; init; }
    public ushort Name { get; init; }
    public string Icon { get; init; } = "";
    public byte Level { get; init; }
    public byte Group { get; init; }
    public ushort Rate { get; init; }
    public ushort NextId { get; init; }
    public byte PaymentType { get; init; }
    public uint PaymentAmount { get; init; }
    public byte UnlockType1 { get; init; }
    public uint UnlockAmount1 { get; init; }
    public byte UnlockType2 { get; init; }
    public uint UnlockAmount2 { get; init; }
    public byte UnlockType3 { get; init; }
    public uint UnlockAmount3 { get; init; }
    public uint ProduceHeroTime { get; init; }
    public byte ContainerType { get; init; }
    public string OpenTime { get; init; } = "";
    public string CloseTime { get; init; } = "";

    public uint GetPrimaryKey() => ID;
}
