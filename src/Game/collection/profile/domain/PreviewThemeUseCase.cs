/*
 * Forwards a theme's atlas name to the repository for display, with no result to await.
 */
using Script.Data.PlayerInfo;

namespace Script.Domain.PlayerInfo;

public sealed class PreviewThemeUseCase(IPlayerInfoRepository repository) : IPreviewThemeUseCase
{
    public void Invoke(string theme) => repository.PreviewTheme(theme);
}
