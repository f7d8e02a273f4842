using Script.Data.Achievement;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

/// <summary>Claims the award of one level of one trophy and gives the award the trophy offers next.</summary>
public interface IReceiveTrophyAwardUseCase
{
    ResultYieldInstruction<AchievementCellShowData> Invoke(uint trophyId, TrophyType trophyType);
}
