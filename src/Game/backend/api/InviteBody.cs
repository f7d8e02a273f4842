/*
 * Describes one invitation in GetFriendResponse's list, together with the profile of the player
 * who sent it. The profile keys largely match those of FriendBody.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One invitation received.</summary>
public sealed class InviteBody
{
    /// <summary>
    /// The key must stay spelled exactly this way to match the reply; under another spelling
    /// InviteId would stay 0.
    /// </summary>
    [JsonPropertyName("inviet_id")]
    public uint InviteId { get; set; }

    /// <summary>
    /// Refers to the sending player, while InviteId refers to the invitation.
    /// </summary>
    [JsonPropertyName("inviter_id")]
    public uint InviterUid { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("last_login_time")]
    public uint LastLoginTime { get; set; }

    [JsonPropertyName("head_icon_id")]
    public uint HeadIconId { get; set; }

    [JsonPropertyName("current_frame_id")]
    public uint HeadFrameId { get; set; }

    [JsonPropertyName("title_id")]
    public uint TitleId { get; set; }

    [JsonPropertyName("total_playtime")]
    public uint TotalPlayTime { get; set; }

    [JsonPropertyName("total_coin")]
    public uint TotalCoin { get; set; }

    [JsonPropertyName("total_mp")]
    public uint TotalMp { get; set; }

    [JsonPropertyName("guide_amount")]
    public uint GuideAmount { get; set; }

    [JsonPropertyName("hero_amount")]
    public uint HeroAmount { get; set; }

    [JsonPropertyName("message")]
    public string? Message { get; set; }

    [JsonPropertyName("title")]
    public List<uint>? TitleList { get; set; }
}
