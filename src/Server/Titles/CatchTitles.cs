using System.Text.Json;
using System.Text.Json.Serialization;
using Tallowmere.Server.Content;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Titles;

/// <summary>
/// The server's own rule for titles until the real ones are kept: the titles of the first trophy, in its order, the
/// n-th earned once n(n+1)/2 spirits have been caught in all (1, 3, 6, 10, ...), so a new player's first catch earns
/// one. Without a trophy table nothing is earned.
/// </summary>
public sealed class CatchTitles
{
    private const string TrophyFile = "Trophy.json";
    private const int TitlesPerTrophy = 12;

    private readonly IReadOnlyList<uint> ladder;

    public CatchTitles(ContentTables tables) => ladder = FirstTrophyTitles(tables);

    /// <summary>The titles the user's catches earn that the user does not hold yet, in the trophy's order.</summary>
    public List<uint> Unheld(UserRecord user)
    {
        var caught = user.CaughtHeroes.Values.Aggregate(0L, (sum, times) => sum + times);
        var unheld = new List<uint>();
        for (var n = 1; n <= ladder.Count && caught >= (long)n * (n + 1) / 2; n++)
        {
            if (!user.Titles.Contains(ladder[n - 1])) unheld.Add(ladder[n - 1]);
        }

        return unheld;
    }

    private static List<uint> FirstTrophyTitles(ContentTables tables)
    {
        if (!tables.TryGetFile(TrophyFile, out var bytes)) return [];
        var first = JsonSerializer.Deserialize<List<TrophyTitlesRow?>>(bytes)?
            .Where(row => row?.Id is not null)
            .MinBy(row => row!.Id);
        return first is null ? [] : first.Titles().Where(id => id != 0).ToList();
    }

    /// <summary>The columns of a trophy row this rule reads; a missing or null column reads as 0.</summary>
    private sealed class TrophyTitlesRow
    {
        [JsonPropertyName("Id")] public uint? Id { get; init; }
        [JsonPropertyName("Title1")] public uint? Title1 { get; init; }
        [JsonPropertyName("Title2")] public uint? Title2 { get; init; }
        [JsonPropertyName("Title3")] public uint? Title3 { get; init; }
        [JsonPropertyName("Title4")] public uint? Title4 { get; init; }
        [JsonPropertyName("Title5")] public uint? Title5 { get; init; }
        [JsonPropertyName("Title6")] public uint? Title6 { get; init; }
        [JsonPropertyName("Title7")] public uint? Title7 { get; init; }
        [JsonPropertyName("Title8")] public uint? Title8 { get; init; }
        [JsonPropertyName("Title9")] public uint? Title9 { get; init; }
        [JsonPropertyName("Title10")] public uint? Title10 { get; init; }
        [JsonPropertyName("Title11")] public uint? Title11 { get; init; }
        [JsonPropertyName("Title12")] public uint? Title12 { get; init; }

        public uint[] Titles() =>
        [
            Title1 ?? 0, Title2 ?? 0, Title3 ?? 0, Title4 ?? 0, Title5 ?? 0, Title6 ?? 0,
            Title7 ?? 0, Title8 ?? 0, Title9 ?? 0, Title10 ?? 0, Title11 ?? 0, Title12 ?? 0,
        ];
    }
}
