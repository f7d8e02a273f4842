using Script.Data.Achievement;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

/// <summary>The trophy rows of the achievement window.</summary>
public interface IGetAchievementShowDataUseCase
{
    ResultYieldInstruction<AchievementShowData> Invoke();
}
