using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>The limits and the server day that the friend calls share.</summary>
public static class FriendRules
{
    public const int FriendLimit = 30;
    public const int InvitationLimit = 30;

    /// <summary>The magic points one gift pays its receiver.</summary>
    public const int GiftMp = 20;

    private const uint Day = 86_400;

    public static uint DayStart(uint now) => now - (now % Day);

    public static uint NextDayStart(uint now) => DayStart(now) + Day;

    /// <summary>The server's own players take any number of friends and invitations, but the one kept full.</summary>
    public static bool IsFriendListFull(StateData data, UserRecord user) =>
        user.Uid == SeededFriends.FullFriends || (!user.IsSeededFriend && data.Social.FriendCount(user.Uid) >= FriendLimit);

    public static bool IsInvitationListFull(StateData data, UserRecord user) =>
        user.Uid == SeededFriends.FullInvitations || (!user.IsSeededFriend && data.Social.InvitationCount(user.Uid) >= InvitationLimit);

    /// <summary>Whether a gift from <paramref name="sender"/> waits for the receiver: the server's own friends give one each day.</summary>
    public static bool GiftWaits(StateData data, UserRecord sender, uint receiver, uint now)
    {
        var (sentAt, receivedAt) = data.Social.Gift(sender.Uid, receiver);
        return SeededFriends.Uids.Contains(sender.Uid) ? receivedAt < DayStart(now) : sentAt > receivedAt;
    }
}
