/*
 * Describes one friend in GetFriendResponse's list: profile, gift state and lifetime totals in a
 * single flat record. Members are filled by JSON key, so a C# name may differ from its key, but
 * changing a key leaves the member at its default.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One friend.</summary>
public sealed class FriendBody
{
    [JsonPropertyName("f_uid")]
    public uint Uid { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("last_login_time")]
    public uint LastLoginTime { get; set; }

    [JsonPropertyName("head_icon_id")]
    public uint HeadIconId { get; set; }

    [JsonPropertyName("current_frame_id")]
    public uint HeadFrameId { get; set; }

    /// <summary>
    /// A single title id; the key title, without the suffix, fills TitleList with several.
    /// </summary>
    [JsonPropertyName("title_id")]
    public uint TitleId { get; set; }

    [JsonPropertyName("send_gf_tag")]
    public byte SendGiftTag { get; set; }

    [JsonPropertyName("send_CD_time")]
    public uint SendGiftTime { get; set; }

    [JsonPropertyName("get_gf")]
    public uint GiftStatus { get; set; }

    [JsonPropertyName("total_playtime")]
    public long TotalPlayTime { get; set; }

    /// <summary>
    /// BigInteger, as in PlayerBody, because a total may outgrow 64 bits.
    /// </summary>
    [JsonPropertyName("total_coin")]
    public BigInteger TotalCoin { get; set; }

    [JsonPropertyName("total_mp")]
    public BigInteger TotalMp { get; set; }

    [JsonPropertyName("guide_amount")]
    public uint GuideAmount { get; set; }

    [JsonPropertyName("hero_amount")]
    public uint HeroAmount { get; set; }

    [JsonPropertyName("message")]
    public string? Message { get; set; }

    [JsonPropertyName("title")]
    public List<uint>? TitleList { get; set; }
}
