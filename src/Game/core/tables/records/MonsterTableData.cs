using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A monster of the monster relics, with its hit points and what it drops when it falls.</summary>
[TableFileName("Monster")]
public sealed class MonsterTableData : ITableData
{
    public ushort Id { get; init; }
    public string Model { get; init; } = "";
    public uint Hp { get; init; }
    public ushort DropType { get; init; }
    public ushort DropAmount { get; init; }
    public ushort MonsterType { get; init; }

    public uint GetPrimaryKey() => Id;
}
