/*
 * Lets callers read trophies and claim their rewards.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of trophies.</summary>
public interface ITrophyService
{
    ResultYieldInstruction<GetTrophyResponse> GetTrophy(uint uid, string code, string platform, uint server);

    /// <summary>
    /// The trophies are passed as one ready-made string, not as a list.
    /// </summary>
    ResultYieldInstruction<NoContent> PostTrophyReward(uint uid, string code, string platform, uint server, string trophyList);
}
