/*
 * Reads the ranking and the coin data of the New Year event. Both requests are form posts although
 * they only fetch, because the user's identity travels in the form.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class NewYearFestivalService : FormService, INewYearFestivalService
{
    public NewYearFestivalService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<GetRankResponse> GetRank(uint uid, string code, string platform, uint server) =>
        Post<GetRankResponse>("/GetRank.php", Identity(uid, code, platform, server));

    /// <summary>
    /// Sends the same form as GetRank; the path and the reply type differ.
    /// </summary>
    public ResultYieldInstruction<GetServerNewYearCoinResponse> GetServerNewYearCoin(uint uid, string code, string platform, uint server) =>
        Post<GetServerNewYearCoinResponse>("/GetServerNewYearCoin.php", Identity(uid, code, platform, server));
}
