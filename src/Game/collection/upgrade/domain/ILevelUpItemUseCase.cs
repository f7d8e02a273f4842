using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

/// <summary>Pays for an item's next level and shows the relic anew.</summary>
public interface ILevelUpItemUseCase
{
    ResultYieldInstruction<UpgradeShowData> Invoke(uint itemId);
}
