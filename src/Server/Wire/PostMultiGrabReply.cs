using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The spawn timing after a batch of grabs and what each grabbed buff brought, in the order of the grabs.</summary>
public sealed record PostMultiGrabReply(
    [property: JsonPropertyName("sprite_born_start_timestamp")] uint SpiritBornStartTimestamp,
    [property: JsonPropertyName("sprite_born_gap_sec")] uint SpiritBornTime,
    [property: JsonPropertyName("buff")] IReadOnlyList<BuffOutcomeBody> BuffResponseList);
