using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A spirit standing in a slot of a relic.</summary>
public sealed record SpiritBody(
    [property: JsonPropertyName("index")] int Index,
    [property: JsonPropertyName("sprite_id")] uint SpiritId);
