/*
 * Forwards calls about a friend's containers and home to the service. The player's own uid, code,
 * platform and server come from the settings at each call, and the friend's ids follow them as
 * separate arguments.
 */
using System.Text.Json;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class VisitWeb : IVisitWeb
{
    private readonly IApiSetting setting;
    private readonly IVisitService service;

    public VisitWeb(IVisitService service, IApiSetting setting)
    {
        this.service = service;
        this.setting = setting;
    }

    public ResultYieldInstruction<List<SideInfoBody>> GetFriendContainerSideInfo(uint friendUid) =>
        service.GetFriendContainerSideInfo(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUid);

    public ResultYieldInstruction<GetFriendHomeResponse> GetFriendHome(uint friendUid, uint containerUid) =>
        service.GetFriendHome(setting.Uid, setting.Code, setting.Platform, setting.Server, friendUid, containerUid);

    /// <summary>
    /// The grabs are sent as one JSON array in a single request, and an empty list is still sent,
    /// as [].
    /// </summary>
    public ResultYieldInstruction<NoContent> PostFriendMultiGrab(uint visitUid, List<GrabData> grabList) =>
        service.PostFriendMultiGrab(setting.Uid, setting.Code, setting.Platform, setting.Server, visitUid, JsonSerializer.Serialize(grabList));
}
