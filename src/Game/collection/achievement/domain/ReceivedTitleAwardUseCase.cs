/*
 * Passes one title's claim straight to the repository, without checking that it is claimable.
 */
using Script.Data.Achievement;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

public sealed class ReceivedTitleAwardUseCase(IAchievementRepository repository) : IReceivedTitleAwardUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint titleId) => repository.ReceivedTitleAward(titleId);
}
