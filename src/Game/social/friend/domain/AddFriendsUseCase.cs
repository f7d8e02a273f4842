/*
 * Passes the invitation ids to the friend repository, which calls the server and updates both
 * caches.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class AddFriendsUseCase(IFriendRepository repository) : IAddFriendsUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(List<uint> inviteIds) => repository.AddFriends(inviteIds);
}
