/*
 * Lets callers read the event's ranking and the server's coin data; both methods need only the
 * identity values.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of the New Year event.</summary>
public interface INewYearFestivalService
{
    ResultYieldInstruction<GetRankResponse> GetRank(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<GetServerNewYearCoinResponse> GetServerNewYearCoin(uint uid, string code, string platform, uint server);
}
