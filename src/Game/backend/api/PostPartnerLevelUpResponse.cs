using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The spawn timing after a partner levelled up.</summary>
public sealed class PostPartnerLevelUpResponse
{
    [JsonPropertyName("sprite_born_start_timestamp")]
    public uint SpiritBornStartTimestamp { get; set; }

    [JsonPropertyName("sprite_born_gap_sec")]
    public uint SpiritBornTime { get; set; }
}
