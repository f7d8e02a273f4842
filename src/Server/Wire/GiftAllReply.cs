using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>Gifts sent to several friends: when the next may be, and friend uid to the magic points each carries.</summary>
public sealed record GiftAllReply(
    [property: JsonPropertyName("send_CD_time")] uint SendGiftTime,
    [property: JsonPropertyName("get_gf")] IReadOnlyDictionary<uint, int> GiftMp);
