/*
 * Carries one entry of GetAnnouncementResponse's list as plain values; a key missing from the JSON
 * leaves its member at the default, 0 for numbers and null for texts.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One announcement.</summary>
public sealed class AnnouncementBody
{
    [JsonPropertyName("id")]
    public uint Id { get; set; }

    [JsonPropertyName("title")]
    public string? Title { get; set; }

    [JsonPropertyName("content")]
    public string? Content { get; set; }

    [JsonPropertyName("start_timestamp")]
    public uint StartTimestamp { get; set; }

    [JsonPropertyName("status")]
    public byte Status { get; set; }

    [JsonPropertyName("sort")]
    public ushort Sort { get; set; }
}
