using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The spirits new since the last poll, each a one-member object from slot (as text) to hero id, and the spawn timing.</summary>
public sealed record GetSpiritReply(
    [property: JsonPropertyName("spirit_result")] IReadOnlyList<IReadOnlyDictionary<string, uint>> SpiritResult,
    [property: JsonPropertyName("sprite_born_start_timestamp")] uint SpiritBornStartTimestamp,
    [property: JsonPropertyName("sprite_born_gap_sec")] uint SpiritBornTime);
