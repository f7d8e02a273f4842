using Platform.Injection;
using Script.Source.Backend.Result;
using TableTool.Interfaces;

namespace Script.Source.TableDataSource;

/// <summary>
/// Keeps a table once it has been read with at least one row, so that each table is parsed once per run; an empty
/// table is asked for again at every call. A table downloaded later in the run is seen only after a restart.
/// </summary>
public sealed class CacheTableDataSource<T>([Id("file")] ITableDataSource<T> otherSource)
    : ITableDataSource<T> where T : class, ITableData
{
    private readonly Dictionary<uint, T> rows = new();

    public ResultYieldInstruction<IDictionary<uint, T>> LoadData()
    {
        if (rows.Count > 0) return Brannic.RunCatching<IDictionary<uint, T>>(() => rows);
        return otherSource.LoadData().MapCatching(Keep);
    }

    private IDictionary<uint, T> Keep(IDictionary<uint, T> loaded)
    {
        foreach (var (id, row) in loaded) rows[id] = row;
        return loaded;
    }
}
