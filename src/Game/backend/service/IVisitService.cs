/*
 * Lets callers look at a friend's relics and grab there, while the identity values remain those of
 * the visitor.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of visits to a friend's relic.</summary>
public interface IVisitService
{
    ResultYieldInstruction<List<SideInfoBody>> GetFriendContainerSideInfo(uint uid, string code, string platform, uint server, uint friendUid);

    /// <summary>
    /// Needs both the friend and one of the relics, as two uints in that order.
    /// </summary>
    ResultYieldInstruction<GetFriendHomeResponse> GetFriendHome(uint uid, string code, string platform, uint server, uint friendUid, uint containerUid);

    ResultYieldInstruction<NoContent> PostFriendMultiGrab(uint uid, string code, string platform, uint server, uint visitUid, string grabList);
}
