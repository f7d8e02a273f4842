/*
 * Holds one row of the Frame table, with values that can be set only during initialisation and its
 * Id as key.
 */
using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A frame around the player's head icon.</summary>
[TableFileName("Frame")]
public sealed class FrameTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Name { get; init; }
    public string Icon { get; init; } = "";
    public byte PaymentType { get; init; }
    public uint PaymentAmount { get; init; }

    public uint GetPrimaryKey() => Id;
}
