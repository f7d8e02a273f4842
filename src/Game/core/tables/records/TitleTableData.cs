using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A title the player earns, how it is earned, how hard it is (rate 1 to 3) and its award.</summary>
[TableFileName("Title")]
public sealed class TitleTableData : ITableData
{
    public ushort Id { get; init; }
    public uint Name { get; init; }
    public uint Answer { get; init; }
    public ushort Rate { get; init; }
    public byte AwardType { get; init; }
    public uint AwardAmount { get; init; }

    public uint GetPrimaryKey() => Id;
}
