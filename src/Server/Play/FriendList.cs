using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// Every player's friends and the invitations waiting for them, and the end of a friendship. The server's own
/// friends are made the caller's friends again at every fetch, so they stay everyone's friends.
/// </summary>
public sealed class FriendList(GameState state, TimeProvider clock)
{
    public FriendReply GetFriend(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var now = UnixTime.Now(clock);
        KeepSeededFriends(data, user);
        var friends = new List<FriendBody>();
        foreach (var uid in data.Social.FriendsOf(user.Uid))
            if (data.Users.TryGetValue(uid, out var friend)) friends.Add(FriendBodies.Friend(data, user, friend, now));
        var invites = new List<InviteBody>();
        foreach (var invitation in data.Social.InvitationsFor(user.Uid))
            if (data.Users.TryGetValue(invitation.InviterUid, out var inviter)) invites.Add(FriendBodies.Invite(invitation, inviter));
        return new FriendReply(friends, invites);
    });

    /// <summary>Ends the friendship on both sides.</summary>
    public void DeleteFriend(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var friendUid = form.UInt("f_uid");
        if (SeededFriends.Uids.Contains(friendUid)) throw RequestRejectedException.BadRequest(FriendCodes.KeptFriend);
        if (!data.Social.AreFriends(user.Uid, friendUid)) throw RequestRejectedException.BadRequest(FriendCodes.NotAFriend);
        data.Social.Unfriend(user.Uid, friendUid);
        return true;
    });

    public static void KeepSeededFriends(StateData data, UserRecord user)
    {
        if (user.IsSeededFriend) return;
        foreach (var uid in SeededFriends.Uids)
            if (data.Users.ContainsKey(uid)) data.Social.Befriend(user.Uid, uid);
    }
}
