using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A caught spirit and how often it was caught.</summary>
public sealed record HeroBody(
    [property: JsonPropertyName("id")] uint Id,
    [property: JsonPropertyName("amount")] uint Amount);
