using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Support;

namespace Script.Tests.Partner;

/// <summary>The partner's location call, answered from a script.</summary>
public sealed class FakePartnerWeb(ScriptedAnswers answers) : IPartnerWeb
{
    public ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace() => answers.Next<GetPartnerPlaceResponse>("GetPartnerPlace");

    public ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse() => throw new NotSupportedException();

    public ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint partnerUid) => throw new NotSupportedException();

    public ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint partnerUid) => throw new NotSupportedException();

    public ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint partnerId) => throw new NotSupportedException();
}
