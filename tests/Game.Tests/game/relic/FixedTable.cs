using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using TableTool.Interfaces;

namespace Script.Tests.Relic;

/// <summary>A table source over rows a test gives, counting how often it is asked.</summary>
public sealed class FixedTable<T>(Dictionary<uint, T> rows) : ITableDataSource<T> where T : class, ITableData
{
    public int Loads { get; private set; }

    public ResultYieldInstruction<IDictionary<uint, T>> LoadData()
    {
        Loads++;
        return Brannic.RunCatching<IDictionary<uint, T>>(() => rows);
    }
}
