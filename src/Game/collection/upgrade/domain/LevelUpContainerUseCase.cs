/*
 * Leaves posting, paying and redrawing data to the repository and returns its pending result.
 */
using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

public sealed class LevelUpContainerUseCase(IUpgradeRepository repository) : ILevelUpContainerUseCase
{
    public ResultYieldInstruction<UpgradeShowData> Invoke() => repository.LevelUpContainer();
}
