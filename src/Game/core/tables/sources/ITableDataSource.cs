using Script.Source.Backend.Result;
using TableTool.Interfaces;

namespace Script.Source.TableDataSource;

/// <summary>Where one game-data table is read from.</summary>
public interface ITableDataSource<T> where T : class, ITableData
{
    /// <summary>The whole table as a map from row id to row.</summary>
    ResultYieldInstruction<IDictionary<uint, T>> LoadData();
}
