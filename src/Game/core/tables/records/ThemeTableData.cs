using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A theme of the screens; its <see cref="Icon"/> also names the theme's atlas.</summary>
[TableFileName("Theme")]
public sealed class ThemeTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Name { get; init; }
    public string Icon { get; init; } = "";
    public byte PaymentType { get; init; }
    public uint PaymentAmount { get; init; }

    public uint GetPrimaryKey() => Id;
}
