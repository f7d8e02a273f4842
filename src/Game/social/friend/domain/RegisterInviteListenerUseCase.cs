/*
 * Passes the listener to the repository, so the invitations page depends on this call alone.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class RegisterInviteListenerUseCase(IFriendRepository repository) : IRegisterInviteListenerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(IInviteListListener listener) => repository.RegisterInviteListener(listener);
}
