/*
 * Gathers the player's identity, currency balances, current selections and account bindings in one
 * flat record filled by JSON key. Currencies and lifetime totals are BigInteger, while ids and
 * flags use small fixed-size integers. Containers and partners are referred to by uid only, so
 * their details must come from elsewhere.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The player record of the login and sign-up replies.</summary>
public sealed class PlayerBody
{
    [JsonPropertyName("uid")]
    public uint Uid { get; set; }

    /// <summary>
    /// A login secret that arrives in the reply body, so keep this object's contents out of logs.
    /// </summary>
    [JsonPropertyName("pwd")]
    public string? Password { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("code")]
    public string? Code { get; set; }

    /// <summary>
    /// A balance of 20,000,000,000,000,000,000 already exceeds the ulong limit of
    /// 18,446,744,073,709,551,615, hence BigInteger.
    /// </summary>
    [JsonPropertyName("coin")]
    public BigInteger Coin { get; set; }

    [JsonPropertyName("gold")]
    public BigInteger Gold { get; set; }

    [JsonPropertyName("mp")]
    public BigInteger Mp { get; set; }

    [JsonPropertyName("crumbs_coin")]
    public BigInteger Crumb { get; set; }

    [JsonPropertyName("newyear_coin")]
    public BigInteger FireCracker { get; set; }

    /// <summary>
    /// The C# names of these eight say Plant and the keys say planet; only the key decides which
    /// value lands here.
    /// </summary>
    [JsonPropertyName("planet_coin_1")]
    public BigInteger Plant1Coin { get; set; }

    [JsonPropertyName("planet_coin_2")]
    public BigInteger Plant2Coin { get; set; }

    [JsonPropertyName("planet_coin_3")]
    public BigInteger Plant3Coin { get; set; }

    [JsonPropertyName("planet_coin_4")]
    public BigInteger Plant4Coin { get; set; }

    [JsonPropertyName("planet_coin_5")]
    public BigInteger Plant5Coin { get; set; }

    [JsonPropertyName("planet_coin_6")]
    public BigInteger Plant6Coin { get; set; }

    [JsonPropertyName("planet_coin_7")]
    public BigInteger Plant7Coin { get; set; }

    [JsonPropertyName("planet_coin_8")]
    public BigInteger Plant8Coin { get; set; }

    [JsonPropertyName("total_playtime")]
    public long TotalPlayTime { get; set; }

    [JsonPropertyName("head_icon_id")]
    public uint HeadIconId { get; set; }

    [JsonPropertyName("login_day")]
    public uint LoginDay { get; set; }

    [JsonPropertyName("message")]
    public string? Message { get; set; }

    [JsonPropertyName("current_container_uid")]
    public uint CurrentContainerUid { get; set; }

    [JsonPropertyName("current_partner_uid")]
    public uint CurrentPartnerUid { get; set; }

    [JsonPropertyName("current_theme_id")]
    public uint CurrentThemeId { get; set; }

    [JsonPropertyName("current_title_id")]
    public uint CurrentTitleId { get; set; }

    [JsonPropertyName("current_frame_id")]
    public uint CurrentFrameId { get; set; }

    /// <summary>
    /// A separate total from the Coin balance, sent under its own key.
    /// </summary>
    [JsonPropertyName("total_coin")]
    public BigInteger TotalCoin { get; set; }

    [JsonPropertyName("total_mp")]
    public BigInteger TotalMp { get; set; }

    /// <summary>
    /// The binding flags are numbers, not bools: the serializer does not by default read a JSON
    /// true or false into a byte.
    /// </summary>
    [JsonPropertyName("googleplaygame_key")]
    public byte IsGoogleBind { get; set; }

    [JsonPropertyName("facebook_key")]
    public byte IsFacebookBind { get; set; }

    [JsonPropertyName("gamecenter_key")]
    public byte IsGameCenterBind { get; set; }

    [JsonPropertyName("apple_key")]
    public byte IsAppleBind { get; set; }

    /// <summary>
    /// Holds a container's uid, under the same key as in GetFriendHomeResponse.
    /// </summary>
    [JsonPropertyName("partner_in_containerUID")]
    public uint PartnerLocateContainerUid { get; set; }

    [JsonPropertyName("banner_show")]
    public byte BannerShow { get; set; }

    /// <summary>
    /// Null when the reply omits the key, which differs from an empty list.
    /// </summary>
    [JsonPropertyName("unlock_container")]
    public List<uint>? UnlockContainerList { get; set; }
}
