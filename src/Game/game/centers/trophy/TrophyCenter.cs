using System.Collections.Concurrent;
using Script.Data;
using Script.Source.Backend.Api;

namespace Script.Source.Game;

/// <summary>Per trophy, the award status of each of its levels.</summary>
public sealed class TrophyCenter
{
    private readonly ConcurrentDictionary<uint, Dictionary<TrophyType, AwardStatus>> trophies = new();

    /// <summary>Whether the trophies were fetched from the server since the last logout.</summary>
    public bool IsSet { get; set; }

    /// <summary>Replaces the level map of each listed trophy by the given one; trophies not listed stay.</summary>
    public void SetTrophies(IReadOnlyDictionary<uint, Dictionary<TrophyType, AwardStatus>> levelsByTrophy)
    {
        foreach (var (id, levels) in levelsByTrophy) trophies[id] = levels;
        IsSet = true;
    }

    /// <summary>A copy of the trophies; the level maps are the held ones.</summary>
    public Dictionary<uint, Dictionary<TrophyType, AwardStatus>> GetTrophies() => new(trophies);

    /// <exception cref="KeyNotFoundException">The trophy is not held.</exception>
    public Dictionary<TrophyType, AwardStatus> GetTrophyById(uint trophyId) => new(Levels(trophyId));

    /// <exception cref="KeyNotFoundException">The trophy is not held.</exception>
    public void ReceivedAward(uint trophyId, TrophyType trophyType) => Levels(trophyId)[trophyType] = AwardStatus.Received;

    public void Logout()
    {
        IsSet = false;
        trophies.Clear();
    }

    private Dictionary<TrophyType, AwardStatus> Levels(uint trophyId) =>
        trophies.TryGetValue(trophyId, out var levels) ? levels : throw new KeyNotFoundException($"trophy {trophyId} is not held");
}
