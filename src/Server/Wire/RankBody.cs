using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One player's row in the fire-cracker ranking.</summary>
public sealed record RankBody(
    [property: JsonPropertyName("uid")] uint Uid,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("last_login_time")] long LastLoginTime,
    [property: JsonPropertyName("head_icon_id")] uint HeadIconId,
    [property: JsonPropertyName("title_id")] uint TitleId,
    [property: JsonPropertyName("total_playtime")] long TotalPlayTime,
    [property: JsonPropertyName("message")] string Message,
    [property: JsonPropertyName("current_frame_id")] uint FrameId,
    [property: JsonPropertyName("newyear_coin")] uint TotalFireCracker,
    [property: JsonPropertyName("total_coin")] uint TotalCoin,
    [property: JsonPropertyName("total_mp")] uint TotalMp,
    [property: JsonPropertyName("guide_amount")] uint GuideAmount,
    [property: JsonPropertyName("hero_amount")] uint HeroAmount,
    [property: JsonPropertyName("title")] IReadOnlyList<uint> TitleList,
    [property: JsonPropertyName("rank")] uint Rank);
