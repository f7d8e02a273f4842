/*
 * Hands the uids to the repository and returns its result, which carries the received total.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class ReceiveGiftAllUseCase(IFriendRepository repository) : IReceiveGiftAllUseCase
{
    public ResultYieldInstruction<ReceiveShowData> Invoke(List<uint> friendUids) => repository.ReceiveGiftAll(friendUids);
}
