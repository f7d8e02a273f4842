/*
 * Reads the New Year event's rank and server coin data. Both calls take no arguments and send just
 * the stored identity, read from the setting each time, and the service's result is returned
 * unchanged, with no caching here.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class NewYearFestivalWeb : INewYearFestivalWeb
{
    private readonly IApiSetting setting;
    private readonly INewYearFestivalService service;

    public NewYearFestivalWeb(IApiSetting setting, INewYearFestivalService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<GetRankResponse> GetRank() =>
        service.GetRank(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<GetServerNewYearCoinResponse> GetServerNewYearCoin() =>
        service.GetServerNewYearCoin(setting.Uid, setting.Code, setting.Platform, setting.Server);
}
