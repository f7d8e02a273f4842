using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of titles, sent with the stored identity.</summary>
public interface ITitleWeb
{
    ResultYieldInstruction<GetTitleResponse> GetTitle();

    ResultYieldInstruction<GetReviewTitleResponse> GetReviewTitle();

    ResultYieldInstruction<NoContent> PutTitleUse(uint titleId);

    ResultYieldInstruction<NoContent> PutTitleUnuse();

    /// <summary>Claims the awards of these titles.</summary>
    ResultYieldInstruction<NoContent> PostTitleReward(List<uint> titleIds);
}
