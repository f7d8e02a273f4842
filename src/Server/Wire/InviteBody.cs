using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One invitation waiting for the player, with the inviter's card.</summary>
public sealed record InviteBody(
    [property: JsonPropertyName("inviet_id")] uint InviteId,
    [property: JsonPropertyName("inviter_id")] uint InviterUid,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("message")] string Message,
    [property: JsonPropertyName("last_login_time")] uint LastLoginTime,
    [property: JsonPropertyName("head_icon_id")] uint HeadIconId,
    [property: JsonPropertyName("current_frame_id")] uint HeadFrameId,
    [property: JsonPropertyName("title_id")] uint TitleId,
    [property: JsonPropertyName("total_playtime")] uint TotalPlayTime,
    [property: JsonPropertyName("total_coin")] uint TotalCoin,
    [property: JsonPropertyName("total_mp")] uint TotalMp,
    [property: JsonPropertyName("guide_amount")] uint GuideAmount,
    [property: JsonPropertyName("hero_amount")] uint HeroAmount,
    [property: JsonPropertyName("title")] IReadOnlyList<uint> TitleList);
