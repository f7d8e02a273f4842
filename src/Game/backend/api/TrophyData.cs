using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>A claim of the award of one trophy at one level.</summary>
public readonly record struct TrophyData(
    [property: JsonPropertyName("throphy_id")] uint trophyId,
    [property: JsonPropertyName("rank")] TrophyType trophyType);
