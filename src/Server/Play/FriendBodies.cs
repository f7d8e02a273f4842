/*
 * Turns a player's stored record into one of three reply shapes: a friend entry, a waiting
 * invitation or a search result. The calling services look the record up first and pass it in, so
 * nothing here handles an unknown uid. All three shapes count catches through the same two
 * helpers, while the invitation and search shapes also cap the running totals to 32 bits.
 */
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>A player's card as the friend lists show it: kinds caught as the guide amount, catches as the hero amount.</summary>
public static class FriendBodies
{
    public static FriendBody Friend(StateData data, UserRecord caller, UserRecord friend, uint now)
    {
        var player = friend.Player;
        // Compares against the start of the server day, not 24 hours back: with now at 200000 the
        // day began at 172800, so a gift sent at 172799 no longer counts.
        var sentToday = data.Social.Gift(caller.Uid, friend.Uid).SentAt >= FriendRules.DayStart(now);
        // The two gift flags look in opposite directions: the first is the caller's gift to this
        // friend, with the time the next may go out or 0 if one may go now; the second is this
        // friend's gift to the caller.
        return new FriendBody(friend.Uid, player.Name, player.Message, player.LastLoginTime, player.HeadIconId, player.CurrentFrameId,
            player.CurrentTitleId, sentToday ? (byte)1 : (byte)0, sentToday ? FriendRules.NextDayStart(now) : 0,
            FriendRules.GiftWaits(data, friend, caller.Uid, now) ? 1u : 0u, player.TotalPlayTime, player.TotalCoin, player.TotalMp,
            GuideAmount(friend), HeroAmount(friend), friend.Titles);
    }

    public static InviteBody Invite(Invitation invitation, UserRecord inviter)
    {
        var player = inviter.Player;
        return new InviteBody(invitation.Id, inviter.Uid, player.Name, player.Message, player.LastLoginTime, player.HeadIconId,
            player.CurrentFrameId, player.CurrentTitleId, Small(player.TotalPlayTime), Small(player.TotalCoin), Small(player.TotalMp),
            GuideAmount(inviter), HeroAmount(inviter), inviter.Titles);
    }

    public static SearchBody Found(UserRecord found)
    {
        var player = found.Player;
        return new SearchBody(found.Uid, player.Name, player.Message, player.LastLoginTime, player.HeadIconId, player.CurrentFrameId,
            player.CurrentTitleId, Small(player.TotalPlayTime), Small(player.TotalCoin), Small(player.TotalMp), GuideAmount(found),
            HeroAmount(found), found.Titles);
    }

    private static uint GuideAmount(UserRecord user) => (uint)user.CaughtHeroes.Count;

    /// <summary>
    /// Adds up in 64 bits, so the sum itself may pass the 32-bit range before the cast.
    /// </summary>
    private static uint HeroAmount(UserRecord user) => (uint)user.CaughtHeroes.Values.Sum(count => (long)count);

    /// <summary>These lists carry 32-bit totals; a larger one shows as the largest.</summary>
    private static uint Small(System.Numerics.BigInteger value) => value > uint.MaxValue ? uint.MaxValue : (uint)value;
}
