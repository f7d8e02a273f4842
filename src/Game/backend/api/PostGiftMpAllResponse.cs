using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The reply to gifts to every friend: friend uid to the gift.</summary>
public sealed class PostGiftMpAllResponse
{
    [JsonPropertyName("send_CD_time")]
    public uint SendGiftTime { get; set; }

    [JsonPropertyName("get_gf")]
    public Dictionary<uint, int>? GiftMpDictionary { get; set; }
}
