using Tallowmere.Server.Content;

namespace Tallowmere.Server.Awards;

/// <summary>The title and trophy rows behind the awards, read once from the content tables the server hands out.</summary>
public sealed class AwardTables(ContentTables tables)
{
    private readonly Dictionary<uint, TitleRow> titles = TableRows.ById<TitleRow>(tables, "Title", row => row.Id);
    private readonly SortedDictionary<uint, TrophyRow> trophies = new(TableRows.ById<TrophyRow>(tables, "Trophy", row => row.Id));

    /// <summary>Every trophy row, by ascending id.</summary>
    public IReadOnlyDictionary<uint, TrophyRow> Trophies => trophies;

    public TitleRow? FindTitle(uint id) => titles.GetValueOrDefault(id);

    public TrophyRow? FindTrophy(uint id) => trophies.GetValueOrDefault(id);
}
