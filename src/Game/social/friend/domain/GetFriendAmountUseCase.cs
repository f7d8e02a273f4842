/*
 * Reads the count from the repository's cache, without asking the server.
 */
using Script.Data.Friend;

namespace Script.Domain.Friend;

public sealed class GetFriendAmountUseCase(IFriendRepository repository) : IGetFriendAmountUseCase
{
    public int Invoke() => repository.GetFriendAmount();
}
