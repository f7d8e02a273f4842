using Script.Source.Backend;
using Script.Source.Backend.Result;

namespace Script.Data.Debug;

/// <summary>The request log and the comparisons of the current relic with the server's, kept for the life of the app.</summary>
public interface IDebugRepository
{
    List<RequestData> GetAllRequestData();

    List<HeroTipShowData> GetAllHeroTip();

    /// <summary>Compares the current relic's spirits with the server's; gives every spirit comparison, the new one first.</summary>
    ResultYieldInstruction<List<HeroTipShowData>> RequestNewHeroTip();

    List<BuffTipShowData> GetAllBuffTip();

    /// <summary>Compares the current relic's buffs with the server's; gives every buff comparison, the new one first.</summary>
    ResultYieldInstruction<List<BuffTipShowData>> RequestNewBuffTip();
}
