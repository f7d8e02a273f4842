using Script.Source.Backend.Result;

namespace Script.Data.Friend;

/// <summary>The client's copy of the player's friends and of the invitations waiting, and the road of every friend action.</summary>
public interface IFriendRepository
{
    /// <summary>Fetches both lists into the caches and tells their listeners.</summary>
    ResultYieldInstruction<NoContent> FetchFriendData();

    /// <summary>Makes the listener the friend list's, when read, and tells it the cached friends at once.</summary>
    ResultYieldInstruction<NoContent> RegisterFriendListener(IFriendListListener listener);
}
