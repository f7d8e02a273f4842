/*
 * Binds the spawn timing and the buffs that follow a batch of grabs; absent numbers stay 0 and an
 * absent buff list stays null.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The reply to a batch of grabs.</summary>
public sealed class PostMultiGrabResponse
{
    [JsonPropertyName("sprite_born_start_timestamp")]
    public uint SpiritBornStartTimestamp { get; set; }

    [JsonPropertyName("sprite_born_gap_sec")]
    public uint SpiritBornTime { get; set; }

    [JsonPropertyName("buff")]
    public List<BuffResponseBody>? BuffResponseList { get; set; }
}
