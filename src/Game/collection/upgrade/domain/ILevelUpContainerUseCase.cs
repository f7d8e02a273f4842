using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

/// <summary>Pays for the current container's next level and shows the relic anew.</summary>
public interface ILevelUpContainerUseCase
{
    ResultYieldInstruction<UpgradeShowData> Invoke();
}
