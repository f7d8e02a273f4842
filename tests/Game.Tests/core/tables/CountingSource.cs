using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using TableTool.Interfaces;

namespace Script.Tests.Tables;

/// <summary>Passes loads through to another source and counts them, to see when a cache asks again.</summary>
public sealed class CountingSource<T>(ITableDataSource<T> inner) : ITableDataSource<T> where T : class, ITableData
{
    public int Loads { get; private set; }

    public ResultYieldInstruction<IDictionary<uint, T>> LoadData()
    {
        Loads++;
        return inner.LoadData();
    }
}
