using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Accepts invitations: their inviters become friends.</summary>
public interface IAddFriendsUseCase
{
    ResultYieldInstruction<NoContent> Invoke(List<uint> inviteIds);
}
