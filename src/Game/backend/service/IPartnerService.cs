/*
 * Lets callers buy, level up, send out and call back partners, each with its own typed reply, so
 * the caller can take the new state from it.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of partners and where the partner is.</summary>
public interface IPartnerService
{
    ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint uid, string code, string platform, uint server, uint partnerUid);

    ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint uid, string code, string platform, uint server, uint partnerUid);

    /// <summary>
    /// Takes a partnerId, where PutPartnerUse and PostPartnerLevelUp take a partnerUid; both are
    /// uint and easy to swap.
    /// </summary>
    ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint uid, string code, string platform, uint server, uint partnerId);
}
