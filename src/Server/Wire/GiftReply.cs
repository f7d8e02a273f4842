using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A gift sent: when the next may be, and the magic points it carries.</summary>
public sealed record GiftReply(
    [property: JsonPropertyName("send_CD_time")] uint SendGiftTime,
    [property: JsonPropertyName("get_gf")] int GiftMp);
