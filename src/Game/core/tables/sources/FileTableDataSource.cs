using Platform.Injection;
using Platform.Services;
using Script.Source.Backend.Result;
using TableTool.Interfaces;

namespace Script.Source.TableDataSource;

/// <summary>
/// The downloaded copy of a table, or the built-in one while nothing was downloaded. A downloaded copy that cannot
/// be read fails instead of falling back, so that a broken download is noticed rather than hidden behind old data.
/// </summary>
public sealed class FileTableDataSource<T>([Id("resource")] ITableDataSource<T> otherSource, DataFolder dataFolder)
    : ITableDataSource<T> where T : class, ITableData
{
    public ResultYieldInstruction<IDictionary<uint, T>> LoadData()
    {
        var path = DownloadedTables.PathOf(dataFolder, TableTypeManager.GetTableFileName<T>());
        if (!File.Exists(path)) return otherSource.LoadData();
        return new BackgroundLoadResult<IDictionary<uint, T>>(
            Task.Run(() => (string?)File.ReadAllText(path)),
            text => TableJson.Parse<T>(text!));
    }
}
