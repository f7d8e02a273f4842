/*
 * Forwards title calls to the service with the uid, code, platform and server in front, read from
 * the settings at each call. Nothing is kept between calls, and the service's result goes back to
 * the caller unchanged.
 */
using System.Text.Json;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class TitleWeb : ITitleWeb
{
    private readonly IApiSetting setting;
    private readonly ITitleService service;

    public TitleWeb(IApiSetting setting, ITitleService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<GetTitleResponse> GetTitle() =>
        service.GetTitle(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<GetReviewTitleResponse> GetReviewTitle() =>
        service.GetReviewTitle(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<NoContent> PutTitleUse(uint titleId) =>
        service.PutTitleUse(setting.Uid, setting.Code, setting.Platform, setting.Server, titleId);

    public ResultYieldInstruction<NoContent> PutTitleUnuse() =>
        service.PutTitleUnuse(setting.Uid, setting.Code, setting.Platform, setting.Server);

    /// <summary>
    /// The ids travel as one JSON text: 3 and 7 become [3,7]. An empty list becomes [] and is still
    /// posted, so callers with nothing to claim must not call.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostTitleReward(List<uint> titleIds) =>
        service.PostTitleReward(setting.Uid, setting.Code, setting.Platform, setting.Server, JsonSerializer.Serialize(titleIds));
}
