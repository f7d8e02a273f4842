/*
 * Passes the id of the item's present level to the repository, which posts and pays.
 */
using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

public sealed class LevelUpItemUseCase(IUpgradeRepository repository) : ILevelUpItemUseCase
{
    public ResultYieldInstruction<UpgradeShowData> Invoke(uint itemId) => repository.LevelUpItem(itemId);
}
