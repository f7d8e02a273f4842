using Platform.Resources;
using Script.Source.Backend.Result;
using Script.Tools;
using TableTool.Interfaces;

namespace Script.Source.TableDataSource;

/// <summary>The copy of a table that ships with the app, the text resource "Json/" + its file name.</summary>
public sealed class ResourceTableDataSource<T>(IResourceStore resources) : ITableDataSource<T> where T : class, ITableData
{
    public ResultYieldInstruction<IDictionary<uint, T>> LoadData()
    {
        var path = Constant.DIR_JSON + TableTypeManager.GetTableFileName<T>();
        return new BackgroundLoadResult<IDictionary<uint, T>>(Task.Run(() => resources.LoadText(path)), ReadTable);
    }

    private static IDictionary<uint, T> ReadTable(string? text) =>
        string.IsNullOrEmpty(text)
            ? throw new InvalidDataException($"Load {typeof(T).Name} fail.")
            : TableJson.Parse<T>(text);
}
