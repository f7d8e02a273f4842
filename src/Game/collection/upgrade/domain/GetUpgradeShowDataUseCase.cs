/*
 * Forwards to the upgrade repository and returns its pending display data without adding any step.
 */
using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

public sealed class GetUpgradeShowDataUseCase(IUpgradeRepository repository) : IGetUpgradeShowDataUseCase
{
    public ResultYieldInstruction<UpgradeShowData> Invoke() => repository.GetUpgradeShowData();
}
