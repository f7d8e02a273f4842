using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using TableTool.Interfaces;

namespace Script.Tests.Support;

/// <summary>A table source over rows the test gives, which counts its loads and can be made to fail.</summary>
public sealed class FixedTable<T>(Dictionary<uint, T> rows) : ITableDataSource<T> where T : class, ITableData
{
    public Dictionary<uint, T> Rows { get; } = rows;
    public Exception? Failure { get; set; }
    public int Loads { get; private set; }

    public ResultYieldInstruction<IDictionary<uint, T>> LoadData()
    {
        Loads++;
        var failure = Failure;
        return Brannic.RunCatching<IDictionary<uint, T>>(() => failure == null ? Rows : throw failure);
    }
}
