using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>A caught spirit and how often it was caught.</summary>
public sealed class HeroBody
{
    [JsonPropertyName("id")]
    public uint Id { get; set; }

    [JsonPropertyName("amount")]
    public uint Amount { get; set; }
}
