/*
 * Hands the title poll straight to the main repository and returns its pending result unchanged.
 */
using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

public sealed class PollingTitleUseCase(IMainRepository repository) : IPollingTitleUseCase
{
    public ResultYieldInstruction<IReadOnlyList<AchievementPopShowData>> Invoke() => repository.PollingTitle();
}
