using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>What the partner gathered while the player was away; paramA 0 means nothing.</summary>
public sealed record OfflineRevenueBody(
    [property: JsonPropertyName("param_a")] uint ParamA,
    [property: JsonPropertyName("param_b")] IReadOnlyDictionary<uint, uint> ParamB)
{
    public static OfflineRevenueBody Nothing { get; } = new(0, new Dictionary<uint, uint>());
}
