using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

/// <summary>Asks the server for the player's titles and gives the pop-ups of new titles and risen trophies.</summary>
public interface IPollingTitleUseCase
{
    ResultYieldInstruction<IReadOnlyList<AchievementPopShowData>> Invoke();
}
