/*
 * Lets callers read titles, wear or remove one, and claim rewards; only the two reading methods
 * have a typed reply.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of titles.</summary>
public interface ITitleService
{
    ResultYieldInstruction<GetTitleResponse> GetTitle(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<GetReviewTitleResponse> GetReviewTitle(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<NoContent> PutTitleUse(uint uid, string code, string platform, uint server, uint titleId);

    ResultYieldInstruction<NoContent> PutTitleUnuse(uint uid, string code, string platform, uint server);

    /// <summary>
    /// Takes several ids in one string, whereas PutTitleUse takes a single number.
    /// </summary>
    ResultYieldInstruction<NoContent> PostTitleReward(uint uid, string code, string platform, uint server, string titleIds);
}
