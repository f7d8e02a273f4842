using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Makes a listener the friend list's and tells it the cached friends at once.</summary>
public interface IRegisterFriendListenerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(IFriendListListener listener);
}
