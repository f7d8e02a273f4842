/*
 * Forwards the invitation to the repository; success carries no content, only failure brings an
 * exception.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class SendInviteUseCase(IFriendRepository repository) : ISendInviteUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint playerUid) => repository.SendInvite(playerUid);
}
