/*
 * Hands a single trophy level's claim to the repository unchanged; guarding against repeated
 * claims is left to the calling window.
 */
using Script.Data.Achievement;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

public sealed class ReceiveTrophyAwardUseCase(IAchievementRepository repository) : IReceiveTrophyAwardUseCase
{
    public ResultYieldInstruction<AchievementCellShowData> Invoke(uint trophyId, TrophyType trophyType) => repository.ReceiveTrophyAward(trophyId, trophyType);
}
