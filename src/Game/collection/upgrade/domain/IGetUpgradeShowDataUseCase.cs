using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

/// <summary>The current relic's container and items as the upgrade window shows them.</summary>
public interface IGetUpgradeShowDataUseCase
{
    ResultYieldInstruction<UpgradeShowData> Invoke();
}
