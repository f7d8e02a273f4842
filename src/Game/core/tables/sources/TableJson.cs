using System.Reflection;
using System.Text.Json;
using TableTool.Interfaces;

namespace Script.Source.TableDataSource;

/// <summary>
/// Reads a table file: a JSON array of rows whose member names are the record's field names exactly. Missing and
/// null members keep the zero value, members the record lacks are skipped, and a number that does not fit its
/// field fails the whole table, as does a second row with the same id.
/// </summary>
public static class TableJson
{
    private static readonly MethodInfo ParseMethod = typeof(TableJson).GetMethod(nameof(Parse))!;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = false,
        Converters =
        {
            new NullAsZeroConverter<byte>((ref Utf8JsonReader reader) => reader.GetByte()),
            new NullAsZeroConverter<ushort>((ref Utf8JsonReader reader) => reader.GetUInt16()),
            new NullAsZeroConverter<uint>((ref Utf8JsonReader reader) => reader.GetUInt32()),
            new NullAsZeroConverter<int>((ref Utf8JsonReader reader) => reader.GetInt32()),
            new NullAsEmptyTextConverter(),
        },
    };

    /// <exception cref="JsonException">The text is not a JSON array of such rows.</exception>
    /// <exception cref="ArgumentException">Two rows have the same id.</exception>
    public static IDictionary<uint, T> Parse<T>(string text) where T : class, ITableData
    {
        var rows = JsonSerializer.Deserialize<List<T?>>(text, Options)
            ?? throw new JsonException($"the {typeof(T).Name} table is null instead of an array of rows");
        var table = new Dictionary<uint, T>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i] ?? throw new JsonException($"row {i} of the {typeof(T).Name} table is null");
            if (!table.TryAdd(row.GetPrimaryKey(), row))
                throw new ArgumentException($"the {typeof(T).Name} table has two rows with the id {row.GetPrimaryKey()}");
        }
        return table;
    }

    /// <summary>Reads the text as the rows of <paramref name="recordClass"/> and fails as <see cref="Parse{T}"/> would; the rows are not kept.</summary>
    /// <exception cref="JsonException">The text is not a JSON array of such rows.</exception>
    /// <exception cref="ArgumentException">Two rows have the same id.</exception>
    public static void Check(Type recordClass, string text) =>
        ParseMethod.MakeGenericMethod(recordClass).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);
}
