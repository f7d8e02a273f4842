using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of visits to a friend's relic, sent with the stored identity.</summary>
public interface IVisitWeb
{
    ResultYieldInstruction<List<SideInfoBody>> GetFriendContainerSideInfo(uint friendUid);

    ResultYieldInstruction<GetFriendHomeResponse> GetFriendHome(uint friendUid, uint containerUid);

    ResultYieldInstruction<NoContent> PostFriendMultiGrab(uint visitUid, List<GrabData> grabList);
}
