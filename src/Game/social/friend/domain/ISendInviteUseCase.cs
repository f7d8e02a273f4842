using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Invites a player to become a friend.</summary>
public interface ISendInviteUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint playerUid);
}
