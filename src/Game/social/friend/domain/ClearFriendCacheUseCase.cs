/*
 * Passes the call to the friend repository; the cached lists themselves stay.
 */
using Script.Data.Friend;

namespace Script.Domain.Friend;

public sealed class ClearFriendCacheUseCase(IFriendRepository repository) : IClearFriendCacheUseCase
{
    public void Invoke() => repository.ClearCache();
}
