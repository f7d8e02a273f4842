using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Magic points received from every friend.</summary>
public sealed class PostGainMpAllResponse
{
    [JsonPropertyName("get_gf")]
    public uint GiftMp { get; set; }
}
