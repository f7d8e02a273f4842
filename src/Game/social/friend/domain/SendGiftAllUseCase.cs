/*
 * Sends the whole list in one repository call, so one result covers all its uids.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class SendGiftAllUseCase(IFriendRepository repository) : ISendGiftAllUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(List<uint> friendUids) => repository.SendGiftAll(friendUids);
}
