/*
 * Passes the listener to the repository, which keeps the friend cache that the listener is told
 * of.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class RegisterFriendListenerUseCase(IFriendRepository repository) : IRegisterFriendListenerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(IFriendListListener listener) => repository.RegisterFriendListener(listener);
}
