/*
 * Passes a claim-all straight to the repository, which decides what is pending and claimable.
 */
using Script.Data.Achievement;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

public sealed class ReceivedAllAwardUseCase(IAchievementRepository repository) : IReceivedAllAwardUseCase
{
    public ResultYieldInstruction<AchievementShowData> Invoke() => repository.ReceivedAllAward();
}
