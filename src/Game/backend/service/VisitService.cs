/*
 * Posts the requests a player makes about a friend's containers. The identity in each form is the
 * visiting player's own; the friend is named by an extra field added after it, and the inherited
 * Post sends the result.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class VisitService : FormService, IVisitService
{
    public VisitService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    /// <summary>
    /// The friend's uid travels as f_uid, separate from the caller's uid inside Identity.
    /// </summary>
    public ResultYieldInstruction<List<SideInfoBody>> GetFriendContainerSideInfo(uint uid, string code, string platform, uint server, uint friendUid) =>
        Post<List<SideInfoBody>>("/GetFriendContainerSideInfo.php", Identity(uid, code, platform, server).Add("f_uid", friendUid));

    public ResultYieldInstruction<GetFriendHomeResponse> GetFriendHome(uint uid, string code, string platform, uint server, uint friendUid, uint containerUid) =>
        Post<GetFriendHomeResponse>("/GetFriendHome.php", Identity(uid, code, platform, server).Add("f_uid", friendUid).Add("container_uid", containerUid));

    /// <summary>
    /// Here the other party goes out as visit_uid, not f_uid, and grabList must already be
    /// serialized text.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostFriendMultiGrab(uint uid, string code, string platform, uint server, uint visitUid, string grabList) =>
        Post<NoContent>("/PostFriendMultiGrab.php", Identity(uid, code, platform, server).Add("visit_uid", visitUid).Add("grab_data", grabList));
}
