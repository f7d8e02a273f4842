/*
 * Copies a UserRecord into a new PlayerStateReply, which AccountService returns from a login or a
 * creation. From copies the collections and leaves the single values to PlayerOf, which asks Flag
 * about each social sign-in. AccountService calls it inside state.Write, and the ToList calls and
 * spreads enumerate the record's collections there, not later when the reply is written out.
 */
using System.Globalization;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Accounts;

/// <summary>Turns a user's kept state into the reply of a login or a creation.</summary>
public static class PlayerStateReplies
{
    /// <summary>
    /// The login code comes in as an argument because the record keeps only its hash. A login
    /// passes OfflineRevenueBody.Nothing and a creation passes null, so the two replies differ in
    /// OfflineRevenue.
    /// </summary>
    public static PlayerStateReply From(UserRecord user, string loginCode, OfflineRevenueBody? offlineRevenue) => new()
    {
        Player = PlayerOf(user, loginCode),
        Heroes = user.CaughtHeroes.Select(hero => new HeroBody(hero.Key, hero.Value)).ToList(),
        Containers = user.Containers.Select(ContainerBodies.Of).ToList(),
        Titles = [.. user.Titles],
        Partners = user.Partners.Select(partner => new PartnerBody(partner.Uid, partner.Id)).ToList(),
        Celebration = CelebrationBody.None,
        Crumbs = user.Crumbs
            .Select(crumb => (IReadOnlyDictionary<string, string>)new Dictionary<string, string>
            {
                // Each crumb becomes a dictionary of its own with one entry, not one shared
                // dictionary: crumbs 3 → 5 and 7 → 1 give [{"3": "5"}, {"7": "1"}].
                [crumb.Key.ToString(CultureInfo.InvariantCulture)] = crumb.Value.ToString(CultureInfo.InvariantCulture),
            })
            .ToList(),
        Frames = [.. user.Frames],
        Themes = [.. user.Themes],
        Decorates = [.. user.Decorates],
        OfflineRevenue = offlineRevenue,
    };

    /// <summary>
    /// PlanetCoins must hold at least eight entries, since indexes 0 to 7 are read without a length
    /// check; index 0 goes to Plant1Coin and index 7 to Plant8Coin. Diamond is sent under the name
    /// Gold.
    /// </summary>
    private static PlayerBody PlayerOf(UserRecord user, string loginCode)
    {
        var player = user.Player;
        return new PlayerBody
        {
            Uid = user.Uid,
            Name = player.Name,
            Code = loginCode,
            Coin = player.Coin,
            Gold = player.Diamond,
            Mp = player.Mp,
            Crumb = player.Crumb,
            FireCracker = player.FireCracker,
            Plant1Coin = player.PlanetCoins[0],
            Plant2Coin = player.PlanetCoins[1],
            Plant3Coin = player.PlanetCoins[2],
            Plant4Coin = player.PlanetCoins[3],
            Plant5Coin = player.PlanetCoins[4],
            Plant6Coin = player.PlanetCoins[5],
            Plant7Coin = player.PlanetCoins[6],
            Plant8Coin = player.PlanetCoins[7],
            TotalPlayTime = player.TotalPlayTime,
            HeadIconId = player.HeadIconId,
            LoginDay = player.LoginDay,
            Message = player.Message,
            CurrentContainerUid = player.CurrentContainerUid,
            CurrentPartnerUid = player.CurrentPartnerUid,
            CurrentThemeId = player.CurrentThemeId,
            CurrentTitleId = player.CurrentTitleId,
            CurrentFrameId = player.CurrentFrameId,
            TotalCoin = player.TotalCoin,
            TotalMp = player.TotalMp,
            IsGoogleBind = Flag(user, LoginTypes.Google),
            IsFacebookBind = Flag(user, LoginTypes.Facebook),
            IsGameCenterBind = Flag(user, LoginTypes.GameCenter),
            IsAppleBind = Flag(user, LoginTypes.Apple),
            PartnerLocateContainerUid = player.PartnerLocateContainerUid,
            BannerShow = player.ShowBanner ? (byte)1 : (byte)0,
            UnlockContainerList = [.. player.UnlockedContainers],
        };
    }

    /// <summary>
    /// Gives 1 when a key is stored under that type, whatever its value, and 0 otherwise.
    /// </summary>
    private static byte Flag(UserRecord user, string socialType) =>
        user.SocialKeys.ContainsKey(socialType) ? (byte)1 : (byte)0;
}
