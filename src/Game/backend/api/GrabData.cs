using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One grab queued for the next multi-grab request: what was grabbed and from which slot.</summary>
public sealed class GrabData(GrabData.GrabType type, int index)
{
    /// <summary>What a grab took; a buff carries the same value as its type.</summary>
    public enum GrabType : ushort
    {
        None = 0,
        Spirit = 4,
        Time = 5,
        Coin = 6,
        Crumb = 7,
        AdvertisementCoin = 14,
        AdvertisementTime = 15,
        AdvertisementResponseCoin = 16,
        AdvertisementResponseTime = 17,
        RedEnvelope = 20,
        Attack = 21,
    }

    [JsonPropertyName("typ")]
    public GrabType Type { get; } = type;

    /// <summary>The slot: 1 to 15 for spirits, 1 to 5 for buffs.</summary>
    [JsonPropertyName("idx")]
    public int Index { get; } = index;
}
