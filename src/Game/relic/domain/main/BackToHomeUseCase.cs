/*
 * Passes the return from a friend's relic to the repository, which reloads the player's scene.
 */
using Script.Data;
using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

public sealed class BackToHomeUseCase(IMainRepository repository) : IBackToHomeUseCase
{
    public ResultYieldInstruction<RelicData> Invoke() => repository.BackToHome();
}
