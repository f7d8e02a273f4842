using System.Text.Json;

namespace Tallowmere.Server.Content;

/// <summary>Reads the rows of a table file the server hands out, for rules that need more of its tables than the start does.</summary>
public static class TableRows
{
    private static readonly JsonSerializerOptions RowOptions = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The rows by id; a table without a file has none, and of two rows with one id the first counts.</summary>
    public static Dictionary<uint, T> ById<T>(ContentTables tables, string name, Func<T, uint?> id) where T : class
    {
        var byId = new Dictionary<uint, T>();
        if (!tables.TryGetFile(name + ".json", out var bytes)) return byId;
        List<T> rows;
        try
        {
            rows = (JsonSerializer.Deserialize<List<T?>>(bytes, RowOptions) ?? []).OfType<T>().ToList();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{name}.json: {exception.Message}", exception);
        }
        foreach (var row in rows)
            if (id(row) is { } key) byId.TryAdd(key, row);
        return byId;
    }
}
