/*
 * Forwards the new name unchanged to the repository; callers must check the name rule first.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class SetPlayerNameUseCase(IPlayerInfoRepository repository) : ISetPlayerNameUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(string name) => repository.SetPlayerName(name);
}
