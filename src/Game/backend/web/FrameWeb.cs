/*
 * Forwards head frame requests to the service with the identity read from the setting on each
 * call. It keeps no record of the frame in use.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class FrameWeb : IFrameWeb
{
    private readonly IApiSetting setting;
    private readonly IFrameService service;

    public FrameWeb(IApiSetting setting, IFrameService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<NoContent> PutFrameUse(uint frameId) =>
        service.PutFrameUse(setting.Uid, setting.Code, setting.Platform, setting.Server, frameId);

    /// <summary>
    /// Takes no frame id, so the request carries just the identity, whereas PutFrameUse names the
    /// frame.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutFrameUnuse() =>
        service.PutFrameUnuse(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<NoContent> PostFrame(uint frameId) =>
        service.PostFrame(setting.Uid, setting.Code, setting.Platform, setting.Server, frameId);
}
