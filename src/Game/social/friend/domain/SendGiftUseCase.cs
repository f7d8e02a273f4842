/*
 * Sends a single uid through the repository, apart from the call that takes a list.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class SendGiftUseCase(IFriendRepository repository) : ISendGiftUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint friendUid) => repository.SendGift(friendUid);
}
