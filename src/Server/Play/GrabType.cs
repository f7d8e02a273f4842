namespace Tallowmere.Server.Play;

/// <summary>What a grab takes: a spirit, or a buff of its own type; the response types stand for advert offers.</summary>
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
