using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>Every player's friends: the players the server keeps of its own, so that each has relics to visit; nobody invites anyone yet.</summary>
public sealed class FriendList(GameState state)
{
    public FriendReply GetFriend(FormFields form) => state.Read(data =>
    {
        Caller.Require(data, form);
        var friends = new List<FriendBody>(SeededFriends.Uids.Count);
        foreach (var uid in SeededFriends.Uids)
            if (data.Users.TryGetValue(uid, out var friend)) friends.Add(Body(friend));
        return new FriendReply(friends, []);
    });

    private static FriendBody Body(UserRecord friend)
    {
        var player = friend.Player;
        return new FriendBody(friend.Uid, player.Name, player.Message, 0, player.HeadIconId, player.CurrentFrameId, player.CurrentTitleId,
            0, 0, 0, player.TotalPlayTime, player.TotalCoin, player.TotalMp, 0, (uint)friend.CaughtHeroes.Count, friend.Titles);
    }
}
