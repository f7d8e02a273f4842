using System.Collections.Concurrent;
using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Source;

/// <summary>
/// The string table. Every instance loads its own source into one map shared by the whole program, so a later load
/// (the downloaded table) replaces the texts of the ids it has and leaves the others as they were.
/// </summary>
public sealed class StringResource(ITableDataSource<StringTableData> source)
{
    public enum Language
    {
        TraditionalChinese = 0,
        English = 1,
        Japanese = 2,
    }

    private static readonly ConcurrentDictionary<uint, string> IdToStringDictionary = new();

    private readonly Language language = Language.TraditionalChinese;

    /// <summary>Loads the table into the shared map; a failed load leaves the map as it was.</summary>
    public ResultYieldInstruction<NoContent> LoadResourceString() => source.LoadData().MapCatching(Store);

    /// <summary>The text of a string-table id, or "" when the table has none.</summary>
    public static string GetString(uint id) => IdToStringDictionary.TryGetValue(id, out var text) ? text : "";

    private NoContent Store(IDictionary<uint, StringTableData> table)
    {
        foreach (var (id, row) in table) IdToStringDictionary[id] = TextOf(row);
        return new NoContent();
    }

    private string TextOf(StringTableData row) =>
        language == Language.TraditionalChinese ? row.Chinese.Replace("\\n", "\n", StringComparison.Ordinal) : "";
}
