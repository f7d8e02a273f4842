using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Makes a listener the invitation list's and tells it the cached invitations at once.</summary>
public interface IRegisterInviteListenerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(IInviteListListener listener);
}
