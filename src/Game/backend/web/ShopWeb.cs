/*
 * Posts a shop id through the service, adding the uid, code, platform and server, which are read
 * from the settings at each call rather than at construction.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class ShopWeb : IShopWeb
{
    private readonly IApiSetting setting;
    private readonly IShopService service;

    public ShopWeb(IShopService service, IApiSetting setting)
    {
        this.service = service;
        this.setting = setting;
    }

    public ResultYieldInstruction<NoContent> PostShop(uint shopId) =>
        service.PostShop(setting.Uid, setting.Code, setting.Platform, setting.Server, shopId);
}
