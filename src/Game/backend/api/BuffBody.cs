/*
 * Pairs a buff's kind with its slot and end time, as listed in ContainerBody, GetBuffResponse and
 * GetBuffToolResponse.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>A buff lying in a relic slot.</summary>
public sealed class BuffBody
{
    /// <summary>
    /// Nullable, so a missing type stays null and differs from GrabType.None, which is 0.
    /// </summary>
    [JsonPropertyName("typ")]
    public GrabData.GrabType? Type { get; set; }

    [JsonPropertyName("idx")]
    public int Index { get; set; }

    [JsonPropertyName("endtimestamp")]
    public uint EndTimestamp { get; set; }
}
