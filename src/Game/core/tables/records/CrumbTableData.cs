using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A note about one spirit or one title, opened half by half with crumbs.</summary>
[TableFileName("Crumbs")]
public sealed class CrumbTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Group { get; init; }
    public ushort Type { get; init; }
    public ushort ReferenceId { get; init; }
    public ushort Title { get; init; }
    public ushort ContentA { get; init; }
    public byte PaymentTypeA { get; init; }
    public ushort PaymentAmountA { get; init; }
    public ushort ContentB { get; init; }
    public byte PaymentTypeB { get; init; }
    public ushort PaymentAmountB { get; init; }

    public uint GetPrimaryKey() => Id;
}
