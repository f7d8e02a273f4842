using System.Numerics;
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One friend as the friend list shows it.</summary>
public sealed record FriendBody(
    [property: JsonPropertyName("f_uid")] uint Uid,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("message")] string Message,
    [property: JsonPropertyName("last_login_time")] uint LastLoginTime,
    [property: JsonPropertyName("head_icon_id")] uint HeadIconId,
    [property: JsonPropertyName("current_frame_id")] uint HeadFrameId,
    [property: JsonPropertyName("title_id")] uint TitleId,
    [property: JsonPropertyName("send_gf_tag")] byte SendGiftTag,
    [property: JsonPropertyName("send_CD_time")] uint SendGiftTime,
    [property: JsonPropertyName("get_gf")] uint GiftStatus,
    [property: JsonPropertyName("total_playtime")] long TotalPlayTime,
    [property: JsonPropertyName("total_coin")] BigInteger TotalCoin,
    [property: JsonPropertyName("total_mp")] BigInteger TotalMp,
    [property: JsonPropertyName("guide_amount")] uint GuideAmount,
    [property: JsonPropertyName("hero_amount")] uint HeroAmount,
    [property: JsonPropertyName("title")] IReadOnlyList<uint> TitleList);
