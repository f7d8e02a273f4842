/*
 * Delivers a relic's new buffs with the start timestamp that ContainerBody carries under the same
 * key.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>New buffs of a relic.</summary>
public sealed class GetBuffResponse
{
    [JsonPropertyName("buff")]
    public List<BuffBody>? BuffResult { get; set; }

    [JsonPropertyName("buff_born_start_timestamp")]
    public uint BuffBornStartTimestamp { get; set; }
}
