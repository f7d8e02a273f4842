using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of partners and where the partner is, sent with the stored identity.</summary>
public interface IPartnerWeb
{
    ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse();

    ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace();

    ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint partnerUid);

    ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint partnerUid);

    ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint partnerId);
}
