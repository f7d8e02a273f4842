using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Data.Achievement;

/// <summary>
/// The achievement window's road to the game state: builds its rows, keeps what a claim-all would claim, and claims
/// awards. An award is credited only once the server has accepted its claim.
/// </summary>
public interface IAchievementRepository
{
    /// <summary>The rows, from the state fetched since login, or fetched now when there is none yet.</summary>
    ResultYieldInstruction<AchievementShowData> GetAchievementShowData();

    /// <summary>Claims one level of one trophy; the result holds the trophy's id and the award it offers next.</summary>
    ResultYieldInstruction<AchievementCellShowData> ReceiveTrophyAward(uint trophyId, TrophyType trophyType);

    ResultYieldInstruction<NoContent> ReceivedTitleAward(uint titleId);

    /// <summary>
    /// Claims everything claimable. Titles and trophy levels are separate claims: when the server takes one and
    /// refuses the other, what it took is credited and the result fails with the refusal.
    /// </summary>
    ResultYieldInstruction<AchievementShowData> ReceivedAllAward();
}
