using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of the New Year event, sent with the stored identity.</summary>
public interface INewYearFestivalWeb
{
    ResultYieldInstruction<GetRankResponse> GetRank();

    ResultYieldInstruction<GetServerNewYearCoinResponse> GetServerNewYearCoin();
}
