using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The spawn timing of the current container after a change of partner, which the client keeps for polling.</summary>
public sealed record PartnerTimingReply(
    [property: JsonPropertyName("sprite_born_start_timestamp")] uint SpiritBornStartTimestamp,
    [property: JsonPropertyName("sprite_born_gap_sec")] uint SpiritBornTime);
