using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// Invitations: sending one (once, never to oneself or a friend), accepting and refusing one's own. The server's
/// accepting player accepts at once; accepting is refused when either list is full, the caller's checked first.
/// </summary>
public sealed class FriendInvitations(GameState state, TimeProvider clock)
{
    public void PostInviteFriend(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var invitedUid = form.UInt("f_uid");
        if (!data.Users.TryGetValue(invitedUid, out var invited)) throw RequestRejectedException.BadRequest();
        if (invitedUid == user.Uid || data.Social.AreFriends(user.Uid, invitedUid) || data.Social.HasInvited(user.Uid, invitedUid))
            throw RequestRejectedException.BadRequest(FriendCodes.CannotInvite);
        if (FriendRules.IsInvitationListFull(data, invited)) throw RequestRejectedException.BadRequest(FriendCodes.InvitationsFull);
        if (invitedUid == SeededFriends.Accepter && !FriendRules.IsFriendListFull(data, user))
            data.Social.Befriend(user.Uid, invitedUid);
        else
            data.Social.Invite(user.Uid, invitedUid, UnixTime.Now(clock));
        return true;
    });

    /// <summary>Reads "inviet_id_data"; answers the new friends. An empty list answers an empty list.</summary>
    public NewFriendsReply PostFriend(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var ids = UidList.Read(form, "inviet_id_data");
        var waiting = data.Social.InvitationsFor(user.Uid).ToDictionary(invitation => invitation.Id);
        var now = UnixTime.Now(clock);
        var friends = new List<FriendBody>();
        foreach (var id in ids)
        {
            if (!waiting.TryGetValue(id, out var invitation) || !data.Users.TryGetValue(invitation.InviterUid, out var inviter))
                throw RequestRejectedException.BadRequest(FriendCodes.InvitationGone);
            if (FriendRules.IsFriendListFull(data, user)) throw RequestRejectedException.BadRequest(FriendCodes.OwnListFull);
            if (FriendRules.IsFriendListFull(data, inviter)) throw RequestRejectedException.BadRequest(FriendCodes.InviterListFull);
            data.Social.Befriend(user.Uid, inviter.Uid);
            friends.Add(FriendBodies.Friend(data, user, inviter, now));
        }

        return new NewFriendsReply(friends);
    });

    /// <summary>Reads "inviet_id_data"; ids that are not the caller's waiting invitations are refused.</summary>
    public void DeleteInviteFriend(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var ids = UidList.Read(form, "inviet_id_data");
        var waiting = data.Social.InvitationsFor(user.Uid).Select(invitation => invitation.Id).ToHashSet();
        if (ids.Any(id => !waiting.Contains(id))) throw RequestRejectedException.BadRequest(FriendCodes.InvitationGone);
        foreach (var id in ids) data.Social.DeleteInvitation(id);
        return true;
    });
}
