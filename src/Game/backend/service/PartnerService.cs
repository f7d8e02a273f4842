/*
 * Sends partner requests as form posts that start with the Identity fields, and gives each its own
 * reply type. Calls about a partner the player owns add pt_uid, and buying adds pt_id.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class PartnerService : FormService, IPartnerService
{
    public PartnerService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    /// <summary>
    /// Adds no pt_uid, so the request does not name the partner to call back.
    /// </summary>
    public ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse(uint uid, string code, string platform, uint server) =>
        Post<PutPartnerUnuseResponse>("/PutPartnerUnuse.php", Identity(uid, code, platform, server));

    public ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace(uint uid, string code, string platform, uint server) =>
        Post<GetPartnerPlaceResponse>("/GetPartnerPlace.php", Identity(uid, code, platform, server));

    /// <summary>
    /// Shares its form with PostPartnerLevelUp, and only the path keeps the two actions apart.
    /// </summary>
    public ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint uid, string code, string platform, uint server, uint partnerUid) =>
        Post<PutPartnerUseResponse>("/PutPartnerUse.php", Identity(uid, code, platform, server).Add("pt_uid", partnerUid));

    public ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint uid, string code, string platform, uint server, uint partnerUid) =>
        Post<PostPartnerLevelUpResponse>("/PostPartnerLevelUp.php", Identity(uid, code, platform, server).Add("pt_uid", partnerUid));

    /// <summary>
    /// Sends pt_id and not pt_uid, since a partner that is still to be bought has no uid of its own
    /// yet.
    /// </summary>
    public ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint uid, string code, string platform, uint server, uint partnerId) =>
        Post<PostBuyPartnerResponse>("/PostBuyPartner.php", Identity(uid, code, platform, server).Add("pt_id", partnerId));
}
