/*
 * Forwards the theme id to the repository, which keeps it without changing the atlas shown.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class SetPlayerThemeUseCase(IPlayerInfoRepository repository) : ISetPlayerThemeUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint themeId) => repository.SetPlayerTheme(themeId);
}
