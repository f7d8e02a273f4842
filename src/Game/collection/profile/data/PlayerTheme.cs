using Script.Tools;

namespace Script.Data.PlayerInfo;

/// <summary>A theme the player may use; its icon names the theme's atlas. Id 0 is the default theme.</summary>
public sealed record PlayerTheme(uint ThemeId, uint ThemeName = 0, string IconSpriteName = Constant.DEFAULT_THEME)
{
    public static PlayerTheme Default { get; } = new(0);
}
