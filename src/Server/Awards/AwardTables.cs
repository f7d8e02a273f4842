using System.Text.Json;
using Tallowmere.Server.Content;

namespace Tallowmere.Server.Awards;

/// <summary>The title and trophy rows behind the awards, read once from the content tables the server hands out.</summary>
public sealed class AwardTables
{
    private static readonly JsonSerializerOptions RowOptions = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<uint, TitleRow> titles;
    private readonly SortedDictionary<uint, TrophyRow> trophies;

    public AwardTables(ContentTables tables)
    {
        titles = ById(Rows<TitleRow>(tables, "Title"), row => row.Id);
        trophies = new SortedDictionary<uint, TrophyRow>(ById(Rows<TrophyRow>(tables, "Trophy"), row => row.Id));
    }

    /// <summary>Every trophy row, by ascending id.</summary>
    public IReadOnlyDictionary<uint, TrophyRow> Trophies => trophies;

    public TitleRow? FindTitle(uint id) => titles.GetValueOrDefault(id);

    public TrophyRow? FindTrophy(uint id) => trophies.GetValueOrDefault(id);

    private static List<T> Rows<T>(ContentTables tables, string name) where T : class
    {
        if (!tables.TryGetFile(name + ".json", out var bytes)) return [];
        try
        {
            return (JsonSerializer.Deserialize<List<T?>>(bytes, RowOptions) ?? []).OfType<T>().ToList();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{name}.json: {exception.Message}", exception);
        }
    }

    private static Dictionary<uint, T> ById<T>(IEnumerable<T> rows, Func<T, uint?> id)
    {
        var byId = new Dictionary<uint, T>();
        foreach (var row in rows)
            if (id(row) is { } key) byId.TryAdd(key, row);
        return byId;
    }
}
