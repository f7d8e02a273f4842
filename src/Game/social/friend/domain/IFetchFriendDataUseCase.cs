using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Fetches the friend and invitation lists into the friend cache and tells their listeners.</summary>
public interface IFetchFriendDataUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
