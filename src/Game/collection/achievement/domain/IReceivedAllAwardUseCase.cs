using Script.Data.Achievement;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

/// <summary>Claims every claimable award and gives the rebuilt rows with a line per award granted.</summary>
public interface IReceivedAllAwardUseCase
{
    ResultYieldInstruction<AchievementShowData> Invoke();
}
