/*
 * Adds the stored identity to adornment requests and delegates them to the service. The setting is
 * read anew on each call, so nothing about the player is cached here.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class DecorateWeb : IDecorateWeb
{
    private readonly IApiSetting setting;
    private readonly IDecorateService service;

    public DecorateWeb(IApiSetting setting, IDecorateService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<NoContent> PostDecorate(uint decorateId) =>
        service.PostDecorate(setting.Uid, setting.Code, setting.Platform, setting.Server, decorateId);

    public ResultYieldInstruction<NoContent> PutDecorateUse(uint decorateId) =>
        service.PutDecorateUse(setting.Uid, setting.Code, setting.Platform, setting.Server, decorateId);

    /// <summary>
    /// Names the adornment to take off by container and place, not by decorateId as PutDecorateUse
    /// does, so callers need no id for it.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutDecorateUnuse(uint containerUid, byte decoratePlace) =>
        service.PutDecorateUnuse(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid, decoratePlace);
}
