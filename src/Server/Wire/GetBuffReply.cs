using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The buffs new since the last poll.</summary>
public sealed record GetBuffReply(
    [property: JsonPropertyName("buff")] IReadOnlyList<BuffBody> BuffResult,
    [property: JsonPropertyName("buff_born_start_timestamp")] uint BuffBornStartTimestamp);
