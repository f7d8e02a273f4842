/*
 * Passes the uid to the friend repository, which drops the friend once the server has replied.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class DeleteFriendUseCase(IFriendRepository repository) : IDeleteFriendUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint friendUid) => repository.DeleteFriend(friendUid);
}
