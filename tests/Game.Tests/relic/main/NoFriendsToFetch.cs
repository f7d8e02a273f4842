using Script.Domain.Friend;
using Script.Source.Backend.Result;

namespace Script.Tests.Relic.Main;

/// <summary>A friend fetch that has nothing to fetch, for a hub tried without a friend list.</summary>
public sealed class NoFriendsToFetch : IFetchFriendDataUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => Brannic.RunCatching(() => new NoContent());
}
