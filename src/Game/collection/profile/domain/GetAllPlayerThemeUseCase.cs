/*
 * Fetches the player's owned themes from the repository and returns its result unchanged to
 * callers.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class GetAllPlayerThemeUseCase(IPlayerInfoRepository repository) : IGetAllPlayerThemeUseCase
{
    public ResultYieldInstruction<List<PlayerTheme>> Invoke() => repository.GetAllPlayerTheme();
}
