/*
 * Answers the partner web's calls by passing each one to the shared ScriptedAnswers, with the
 * response type it expects and a text that names the call. Tests queue their replies there
 * beforehand and afterwards compare the texts word for word, so changing a text here breaks those
 * tests.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Support;

namespace Script.Tests.Partner;

/// <summary>The partner calls, answered from a script; each call is written down with its argument.</summary>
public sealed class FakePartnerWeb(ScriptedAnswers answers) : IPartnerWeb
{
    public ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace() => answers.Next<GetPartnerPlaceResponse>("GetPartnerPlace");

    public ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse() => answers.Next<PutPartnerUnuseResponse>("PutPartnerUnuse");

    public ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint partnerUid) =>
        answers.Next<PutPartnerUseResponse>($"PutPartnerUse {partnerUid}");

    public ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint partnerUid) =>
        answers.Next<PostPartnerLevelUpResponse>($"PostPartnerLevelUp {partnerUid}");

    /// <summary>
    /// Takes the id of a table row, as a partner not yet bought has no uid; buying row 701 is noted
    /// as "PostBuyPartner 701".
    /// </summary>
    public ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint partnerId) =>
        answers.Next<PostBuyPartnerResponse>($"PostBuyPartner {partnerId}");
}
