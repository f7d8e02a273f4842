using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>New spirits of a relic, slot index (as text) to hero id.</summary>
public sealed class GetSpiritResponse
{
    [JsonPropertyName("spirit_result")]
    public List<KeyValuePair<string, int>>? SpiritResult { get; set; }

    [JsonPropertyName("sprite_born_start_timestamp")]
    public uint SpiritBornStartTimestamp { get; set; }

    [JsonPropertyName("sprite_born_gap_sec")]
    public uint SpiritBornTime { get; set; }
}
