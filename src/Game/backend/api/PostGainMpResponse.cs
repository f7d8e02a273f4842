using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Magic points received from one friend.</summary>
public sealed class PostGainMpResponse
{
    [JsonPropertyName("get_gf")]
    public int GiftMp { get; set; }
}
