/*
 * Forwards partner requests to the service with the identity read from the setting on each call.
 * Each method has its own response type, even those that change state, so callers learn the
 * outcome from the response; this class stores nothing about the current partner.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class PartnerWeb : IPartnerWeb
{
    private readonly IApiSetting setting;
    private readonly IPartnerService service;

    public PartnerWeb(IApiSetting setting, IPartnerService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse() =>
        service.PutPartnerUnuse(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace() =>
        service.GetPartnerPlace(setting.Uid, setting.Code, setting.Platform, setting.Server);

    /// <summary>
    /// Takes a partnerUid, as PostPartnerLevelUp does, while PostBuyPartner takes a partnerId; all
    /// are uint, so the compiler cannot catch a mix-up.
    /// </summary>
    public ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint partnerUid) =>
        service.PutPartnerUse(setting.Uid, setting.Code, setting.Platform, setting.Server, partnerUid);

    public ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint partnerUid) =>
        service.PostPartnerLevelUp(setting.Uid, setting.Code, setting.Platform, setting.Server, partnerUid);

    public ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint partnerId) =>
        service.PostBuyPartner(setting.Uid, setting.Code, setting.Platform, setting.Server, partnerId);
}
