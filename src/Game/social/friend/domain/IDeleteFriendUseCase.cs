using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Removes a friend on both sides.</summary>
public interface IDeleteFriendUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint friendUid);
}
