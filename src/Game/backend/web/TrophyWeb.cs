/*
 * Fetches trophies and posts trophy claims through the service, reading the uid, code, platform
 * and server from the settings at each call.
 */
using System.Text.Json;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class TrophyWeb : ITrophyWeb
{
    private readonly IApiSetting setting;
    private readonly ITrophyService service;

    public TrophyWeb(IApiSetting setting, ITrophyService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<GetTrophyResponse> GetTrophy() =>
        service.GetTrophy(setting.Uid, setting.Code, setting.Platform, setting.Server);

    /// <summary>
    /// The whole list goes out as one JSON array, so several levels of several trophies can be
    /// claimed by a single request.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostTrophyReward(List<TrophyData> trophyList) =>
        service.PostTrophyReward(setting.Uid, setting.Code, setting.Platform, setting.Server, JsonSerializer.Serialize(trophyList));
}
