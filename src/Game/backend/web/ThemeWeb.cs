/*
 * Forwards theme calls to the service, putting the uid, code, platform and server in front of the
 * caller's arguments. The four are read from the settings at each call, so a change made to them
 * after construction reaches the next request.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class ThemeWeb : IThemeWeb
{
    private readonly IApiSetting setting;
    private readonly IThemeService service;

    public ThemeWeb(IApiSetting setting, IThemeService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<NoContent> PostTheme(uint themeId) =>
        service.PostTheme(setting.Uid, setting.Code, setting.Platform, setting.Server, themeId);

    public ResultYieldInstruction<NoContent> PutThemeUse(uint themeId) =>
        service.PutThemeUse(setting.Uid, setting.Code, setting.Platform, setting.Server, themeId);

    public ResultYieldInstruction<NoContent> PutThemeUnuse() =>
        service.PutThemeUnuse(setting.Uid, setting.Code, setting.Platform, setting.Server);
}
