using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>What the partner gathered while the player was away, as the login reply reports it.</summary>
public sealed class OfflineRevenueBody
{
    /// <summary>Not 0 when the partner gathered anything.</summary>
    [JsonPropertyName("param_a")]
    public uint paramA { get; init; }

    /// <summary>Hero id to the number gathered, in the reply's order; absent when the reply has none.</summary>
    [JsonPropertyName("param_b")]
    public Dictionary<uint, uint>? paramB { get; init; }
}
