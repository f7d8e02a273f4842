using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using TableTool.Interfaces;
using TallowmereTable;

namespace Script.Source.TableDataSource;

/// <summary>The table file name of each record class, read once from the classes' own declarations.</summary>
public static class TableTypeManager
{
    private static readonly Lazy<IReadOnlyDictionary<Type, string>> FileNames = new(ReadFileNames);

    /// <exception cref="KeyNotFoundException"><typeparamref name="T"/> is not a record class of the tables.</exception>
    public static string GetTableFileName<T>() where T : ITableData =>
        FileNames.Value.TryGetValue(typeof(T), out var fileName)
            ? fileName
            : throw new KeyNotFoundException($"{typeof(T).Name} is not a table record class");

    /// <summary>The record class of the table whose file name this is; false when no table has that name.</summary>
    public static bool TryGetTableClass(string fileName, [NotNullWhen(true)] out Type? recordClass)
    {
        foreach (var (type, name) in FileNames.Value)
        {
            if (name != fileName) continue;
            recordClass = type;
            return true;
        }
        recordClass = null;
        return false;
    }

    private static IReadOnlyDictionary<Type, string> ReadFileNames()
    {
        var fileNames = new Dictionary<Type, string>();
        foreach (var type in TableClassProvider.TableClasses)
            fileNames.Add(type, type.GetCustomAttribute<TableFileNameAttribute>()?.FileName
                ?? throw new InvalidOperationException($"{type.Name} does not declare its table file name"));
        return fileNames;
    }
}
