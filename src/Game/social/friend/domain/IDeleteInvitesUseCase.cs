/*
 * Lets callers refuse several invitations in one call, by invitation id.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Refuses invitations.</summary>
public interface IDeleteInvitesUseCase
{
    /// <summary>
    /// Takes invitation ids, not the inviters' uids.
    /// </summary>
    ResultYieldInstruction<NoContent> Invoke(List<uint> inviteIds);
}
