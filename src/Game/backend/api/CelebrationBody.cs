using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The reward multipliers that the server grants for a celebration, sent with the login reply.</summary>
public sealed class CelebrationBody
{
    [JsonPropertyName("coin")]
    public float CoinPower { get; set; }

    [JsonPropertyName("mp")]
    public float MpPower { get; set; }

    [JsonPropertyName("time")]
    public float TimePower { get; set; }
}
