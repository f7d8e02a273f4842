using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>One level of a partner; the levels of one partner share <see cref="PartnerGroup"/> and are chained by <see cref="NextId"/>.</summary>
[TableFileName("Partner")]
public sealed class PartnerTableData : ITableData
{
    public ushort Id { get; init; }
    public string Icon { get; init; } = "";
    public string Model { get; init; } = "";
    public ushort PartnerGroup { get; init; }
    public ushort NextId { get; init; }
    public ushort Condition { get; init; }
    public byte PaymentType { get; init; }
    public int PaymentAmount { get; init; }
    public int ParamA { get; init; }
    public int ParamB { get; init; }
    public int ParamC { get; init; }
    public int ParamD { get; init; }
    public ushort Level { get; init; }
    public uint Name { get; init; }
    public uint DescribeFormat { get; init; }

    public uint GetPrimaryKey() => Id;
}
