using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>A spirit standing in a relic slot.</summary>
public sealed class SpiritBody
{
    [JsonPropertyName("index")]
    public int Index { get; set; }

    [JsonPropertyName("sprite_id")]
    public uint SpiritId { get; set; }
}
