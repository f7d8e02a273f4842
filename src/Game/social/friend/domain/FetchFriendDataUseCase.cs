/*
 * Passes the call to the friend repository, which fills its caches and tells the listeners.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class FetchFriendDataUseCase(IFriendRepository repository) : IFetchFriendDataUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.FetchFriendData();
}
