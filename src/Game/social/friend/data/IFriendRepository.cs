using Script.Source.Backend.Result;

namespace Script.Data.Friend;

/// <summary>The client's copy of the player's friends and of the invitations waiting, and the road of every friend action.</summary>
public interface IFriendRepository
{
    /// <summary>Fetches both lists into the caches and tells their listeners.</summary>
    ResultYieldInstruction<NoContent> FetchFriendData();

    /// <summary>Makes the listener the friend list's, when read, and tells it the cached friends at once.</summary>
    ResultYieldInstruction<NoContent> RegisterFriendListener(IFriendListListener listener);

    /// <summary>Makes the listener the invitation list's, when read, and tells it the cached invitations at once.</summary>
    ResultYieldInstruction<NoContent> RegisterInviteListener(IInviteListListener listener);

    int GetFriendAmount();

    /// <summary>Accepts the invitations: their inviters become friends.</summary>
    ResultYieldInstruction<NoContent> AddFriends(List<uint> inviteIds);

    /// <summary>Refuses the invitations.</summary>
    ResultYieldInstruction<NoContent> DeleteInvites(List<uint> inviteIds);

    ResultYieldInstruction<List<AddCellShowData>> SearchName(string text);

    ResultYieldInstruction<List<AddCellShowData>> SearchUid(uint uid);

    ResultYieldInstruction<List<AddCellShowData>> GetRecommendFriend();

    ResultYieldInstruction<NoContent> SendInvite(uint friendUid);

    ResultYieldInstruction<NoContent> DeleteFriend(uint friendUid);

    ResultYieldInstruction<NoContent> SendGift(uint friendUid);

    ResultYieldInstruction<NoContent> SendGiftAll(List<uint> friendUids);

    /// <summary>Receives every waiting gift of these friends and credits their magic points.</summary>
    ResultYieldInstruction<ReceiveShowData> ReceiveGiftAll(List<uint> friendUids);

    ResultYieldInstruction<FriendInfoShowData> GetFriendInfoShowData(IFriendCellShowData row);

    /// <summary>Clears the changed flag and drops both listeners, when the friend window closes; the caches stay.</summary>
    void ClearCache();

    /// <summary>Empties both caches, for the logout, the day change and another account's login.</summary>
    void Logout();
}
