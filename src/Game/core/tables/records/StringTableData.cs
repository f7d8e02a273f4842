using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>One text of the string table; in <see cref="Chinese"/> a backslash followed by "n" stands for a line break.</summary>
[TableFileName("String")]
public sealed class StringTableData : ITableData
{
    public uint Id { get; init; }
    public string Chinese { get; init; } = "";

    public uint GetPrimaryKey() => Id;
}
