using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of trophies, sent with the stored identity.</summary>
public interface ITrophyWeb
{
    ResultYieldInstruction<GetTrophyResponse> GetTrophy();

    ResultYieldInstruction<NoContent> PostTrophyReward(List<TrophyData> trophyList);
}
