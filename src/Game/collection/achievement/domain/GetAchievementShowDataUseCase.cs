/*
 * Passes the request for the window's rows straight to the repository, adding no state or checks.
 */
using Script.Data.Achievement;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

public sealed class GetAchievementShowDataUseCase(IAchievementRepository repository) : IGetAchievementShowDataUseCase
{
    public ResultYieldInstruction<AchievementShowData> Invoke() => repository.GetAchievementShowData();
}
