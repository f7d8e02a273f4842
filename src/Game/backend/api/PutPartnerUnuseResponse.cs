using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The spawn timing after the partner was taken out of use.</summary>
public sealed class PutPartnerUnuseResponse
{
    [JsonPropertyName("sprite_born_start_timestamp")]
    public uint SpiritBornStartTimestamp { get; set; }

    [JsonPropertyName("sprite_born_gap_sec")]
    public uint SpiritBornTime { get; set; }
}
