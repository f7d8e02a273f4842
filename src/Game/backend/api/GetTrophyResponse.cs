using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Trophy id to (trophy level number to award status).</summary>
public sealed class GetTrophyResponse
{
    [JsonPropertyName("trophy")]
    public Dictionary<uint, Dictionary<uint, uint>>? Trophies { get; set; }
}
