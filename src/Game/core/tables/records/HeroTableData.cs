using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A spirit: what it looks like, what it pays when caught at home or at a friend's, and the hints on where it appears.</summary>
[TableFileName("Hero")]
public sealed class HeroTableData : ITableData
{
    public ushort Id { get; init; }
    public string ShowId { get; init; } = "";
    public ushort Name { get; init; }
    public ushort Describe { get; init; }
    public string Icon { get; init; } = "";
    public string Model { get; init; } = "";
    public byte SelfPaymentType { get; init; }
    public uint SelfPaymentAmount { get; init; }
    public byte FriendPaymentType { get; init; }
    public uint FriendPaymentAmount { get; init; }
    public ushort RequireContainer { get; init; }
    public ushort RequireItem { get; init; }
    public ushort SpecialCondition { get; init; }
    public ushort GroupId { get; init; }

    public uint GetPrimaryKey() => Id;
}
