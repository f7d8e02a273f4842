/*
 * Sends a crumb id to the server under the stored identity, by reading the four identity values
 * from the setting on each call and delegating to the service.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class CrumbsWeb : ICrumbsWeb
{
    private readonly IApiSetting setting;
    private readonly ICrumbsService service;

    public CrumbsWeb(ICrumbsService service, IApiSetting setting)
    {
        this.service = service;
        this.setting = setting;
    }

    public ResultYieldInstruction<NoContent> PostCrumbs(uint crumbId) =>
        service.PostCrumbs(setting.Uid, setting.Code, setting.Platform, setting.Server, crumbId);
}
