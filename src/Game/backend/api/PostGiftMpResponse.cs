using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The reply to one gift of magic points.</summary>
public sealed class PostGiftMpResponse
{
    [JsonPropertyName("send_CD_time")]
    public uint SendGiftTime { get; set; }

    [JsonPropertyName("get_gf")]
    public int GiftMp { get; set; }
}
