/*
 * Passes the invitation ids to the friend repository, which drops them once the server has
 * replied.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class DeleteInvitesUseCase(IFriendRepository repository) : IDeleteInvitesUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(List<uint> inviteIds) => repository.DeleteInvites(inviteIds);
}
