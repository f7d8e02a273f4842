/*
 * Carries the player's own fields inside PlayerStateReply, next to the lists of heroes, containers
 * and partners that reply holds itself. The properties are set once, in the object initializer,
 * and serialized under the JSON keys given here. One left unset still appears, as 0, an empty
 * string or [], because ServerJson.Options leaves out only nulls. The BigInteger amounts need
 * those same options for their converter.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The player record of a login or creation reply.</summary>
public sealed class PlayerBody
{
    [JsonPropertyName("uid")] public uint Uid { get; init; }

    /// <summary>Always empty: the password is never sent back, not even as its hash.</summary>
    [JsonPropertyName("pwd")] public string Password { get; init; } = "";

    [JsonPropertyName("name")] public string Name { get; init; } = "";

    [JsonPropertyName("code")] public string Code { get; init; } = "";

    /// <summary>
    /// BigInteger keeps amounts beyond the range of ulong exact. Serialized without
    /// BigIntegerConverter, it would come out as an object of its public properties instead of a
    /// number.
    /// </summary>
    [JsonPropertyName("coin")] public BigInteger Coin { get; init; }

    [JsonPropertyName("gold")] public BigInteger Gold { get; init; }

    [JsonPropertyName("mp")] public BigInteger Mp { get; init; }

    [JsonPropertyName("crumbs_coin")] public BigInteger Crumb { get; init; }

    [JsonPropertyName("newyear_coin")] public BigInteger FireCracker { get; init; }

    /// <summary>
    /// The property says Plant and the key says planet; the key is what goes over the wire, so
    /// renaming the property is harmless and renaming the key is not.
    /// </summary>
    [JsonPropertyName("planet_coin_1")] public BigInteger Plant1Coin { get; init; }

    [JsonPropertyName("planet_coin_2")] public BigInteger Plant2Coin { get; init; }

    [JsonPropertyName("planet_coin_3")] public BigInteger Plant3Coin { get; init; }

    [JsonPropertyName("planet_coin_4")] public BigInteger Plant4Coin { get; init; }

    [JsonPropertyName("planet_coin_5")] public BigInteger Plant5Coin { get; init; }

    [JsonPropertyName("planet_coin_6")] public BigInteger Plant6Coin { get; init; }

    [JsonPropertyName("planet_coin_7")] public BigInteger Plant7Coin { get; init; }

    [JsonPropertyName("planet_coin_8")] public BigInteger Plant8Coin { get; init; }

    [JsonPropertyName("total_playtime")] public long TotalPlayTime { get; init; }

    [JsonPropertyName("head_icon_id")] public uint HeadIconId { get; init; }

    [JsonPropertyName("login_day")] public uint LoginDay { get; init; }

    [JsonPropertyName("message")] public string Message { get; init; } = "";

    /// <summary>
    /// This and the partner below are referred to by uid, whereas the theme, title and frame after
    /// them go by id.
    /// </summary>
    [JsonPropertyName("current_container_uid")] public uint CurrentContainerUid { get; init; }

    [JsonPropertyName("current_partner_uid")] public uint CurrentPartnerUid { get; init; }

    [JsonPropertyName("current_theme_id")] public uint CurrentThemeId { get; init; }

    [JsonPropertyName("current_title_id")] public uint CurrentTitleId { get; init; }

    [JsonPropertyName("current_frame_id")] public uint CurrentFrameId { get; init; }

    [JsonPropertyName("total_coin")] public BigInteger TotalCoin { get; init; }

    [JsonPropertyName("total_mp")] public BigInteger TotalMp { get; init; }

    /// <summary>
    /// The four bind keys carry a byte, written as a JSON number such as 0 or 1, not as true or
    /// false.
    /// </summary>
    [JsonPropertyName("googleplaygame_key")] public byte IsGoogleBind { get; init; }

    [JsonPropertyName("facebook_key")] public byte IsFacebookBind { get; init; }

    [JsonPropertyName("gamecenter_key")] public byte IsGameCenterBind { get; init; }

    [JsonPropertyName("apple_key")] public byte IsAppleBind { get; init; }

    /// <summary>
    /// The mixed case of this key is part of the wire format and is shared with FriendHomeReply.
    /// </summary>
    [JsonPropertyName("partner_in_containerUID")] public uint PartnerLocateContainerUid { get; init; }

    [JsonPropertyName("banner_show")] public byte BannerShow { get; init; }

    [JsonPropertyName("unlock_container")] public IReadOnlyList<uint> UnlockContainerList { get; init; } = [];
}
