using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>An exchange of the shop: an amount of one currency for an amount of another.</summary>
[TableFileName("Shop")]
public sealed class ShopTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Title { get; init; }
    public string Icon { get; init; } = "";
    public byte SpentType { get; init; }
    public uint SpentAmount { get; init; }
    public byte BuyType { get; init; }
    public uint BuyAmount { get; init; }

    public uint GetPrimaryKey() => Id;
}
