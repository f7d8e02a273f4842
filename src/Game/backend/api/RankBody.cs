/*
 * Carries one player's ranking row, combining profile details with the totals shown beside them.
 * The serializer fills it by the attribute names, several of which differ from the property names,
 * so renaming a property is harmless to the JSON but changing an attribute is not.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One row of the event ranking.</summary>
public sealed class RankBody
{
    [JsonPropertyName("uid")]
    public uint Uid { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("last_login_time")]
    public long LastLoginTime { get; set; }

    [JsonPropertyName("head_icon_id")]
    public uint HeadIconId { get; set; }

    [JsonPropertyName("title_id")]
    public uint TitleId { get; set; }

    [JsonPropertyName("total_playtime")]
    public long TotalPlayTime { get; set; }

    [JsonPropertyName("message")]
    public string? Message { get; set; }

    [JsonPropertyName("current_frame_id")]
    public uint FrameId { get; set; }

    /// <summary>
    /// Bound from "newyear_coin", separate from "total_coin" below; being unsigned, it makes a
    /// negative number in the reply fail deserialization.
    /// </summary>
    [JsonPropertyName("newyear_coin")]
    public uint TotalFireCracker { get; set; }

    [JsonPropertyName("total_coin")]
    public uint TotalCoin { get; set; }

    [JsonPropertyName("total_mp")]
    public uint TotalMp { get; set; }

    [JsonPropertyName("guide_amount")]
    public uint GuideAmount { get; set; }

    [JsonPropertyName("hero_amount")]
    public uint HeroAmount { get; set; }

    /// <summary>
    /// The list under "title" is distinct from the single id under "title_id", and is null when
    /// absent.
    /// </summary>
    [JsonPropertyName("title")]
    public List<uint>? TitleList { get; set; }

    [JsonPropertyName("rank")]
    public uint Rank { get; set; }
}
