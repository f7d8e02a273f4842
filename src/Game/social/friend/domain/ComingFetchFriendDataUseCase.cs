using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Stands in for the friend fetch until the friend lists are built: there is nothing to fetch into.</summary>
public sealed class ComingFetchFriendDataUseCase : IFetchFriendDataUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => Brannic.RunCatching(() => new NoContent());
}
