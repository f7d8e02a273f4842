using Script.Data;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

/// <summary>Reloads the player's own current relic after a friend's and gives what its view opens with.</summary>
public interface IBackToHomeUseCase
{
    ResultYieldInstruction<RelicData> Invoke();
}
