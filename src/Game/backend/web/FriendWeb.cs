/*
 * Puts the stored identity in front of friend, invitation and magic-point requests and delegates
 * them to the service. The setting is read at each call, so nothing is cached between requests.
 * Single-friend methods pass one uid and batch methods pass a list, and neither kind changes a
 * friend list on this side: callers work from the returned response.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class FriendWeb : IFriendWeb
{
    private readonly IApiSetting setting;
    private readonly IFriendService service;

    /// <summary>
    /// The service comes first here, while most sibling classes take the setting first; the types
    /// differ, so a swapped call does not compile.
    /// </summary>
    public FriendWeb(IFriendService service, IApiSetting setting)
    {
        this.service = service;
        this.setting = setting;
    }

    /// <summary>
    /// Only the name goes through TextArguments.Call; searchUid is captured by the lambda and
    /// reaches the service as given, 0 included.
    /// </summary>
    public ResultYieldInstruction<GetSearchFriendResponse> GetSearchFriend(string name, uint searchUid) =>
        TextArguments.Call(name, () => service.GetSearchFriend(setting.Uid, setting.Code, setting.Platform, setting.Server, name, searchUid));

    public ResultYieldInstruction<GetRecommendFriendResponse> GetRecommendFriend() =>
        service.GetRecommendFriend(setting.Uid, setting.Code, setting.Platform, setting.Server);

    /// <summary>
    /// The list is handed over as a list, not as JSON text, so turning it into a form field is left
    /// to the service.
    /// </summary>
    public ResultYieldInstruction<PostFriendResponse> PostFriend(List<uint> inviteList) =>
        service.PostFriend(setting.Uid, setting.Code, setting.Platform, setting.Server, inviteList);

    /// <summary>
    /// One request covers all the listed friends; PostGainMp is the single-friend form and has its
    /// own response type.
    /// </summary>
    public ResultYieldInstruction<PostGainMpAllResponse> PostGainMpAll(List<uint> friendUidList) =>
        service.PostGainMpAll(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUidList);

    public ResultYieldInstruction<PostGiftMpAllResponse> PostGiftMpAll(List<uint> friendUidList) =>
        service.PostGiftMpAll(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUidList);

    public ResultYieldInstruction<PostGiftMpResponse> PostGiftMp(uint friendUid) =>
        service.PostGiftMp(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUid);

    public ResultYieldInstruction<PostGainMpResponse> PostGainMp(uint friendUid) =>
        service.PostGainMp(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUid);

    public ResultYieldInstruction<NoContent> DeleteFriend(uint friendUid) =>
        service.DeleteFriend(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUid);

    /// <summary>
    /// The ids are those of invitations, as in PostFriend, although the parameter is called
    /// friendUidList.
    /// </summary>
    public ResultYieldInstruction<NoContent> DeleteInviteFriend(List<uint> friendUidList) =>
        service.DeleteInviteFriend(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUidList);

    public ResultYieldInstruction<GetFriendResponse> GetFriend() =>
        service.GetFriend(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<NoContent> PostInviteFriend(uint friendUid) =>
        service.PostInviteFriend(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUid);
}
