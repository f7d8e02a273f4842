using System.Collections.Concurrent;
using Platform.Widgets;
using Script.Tools;

namespace Script.Source.Game;

/// <summary>
/// The themes the player owns, and the theme atlas: the one reference atlas that every themed sprite draws from,
/// pointed at the atlas of the theme shown.
/// </summary>
public sealed class ThemeCenter
{
    private static readonly AtlasLibrary Atlases = new();

    private readonly ConcurrentDictionary<uint, byte> themes = new();

    /// <summary>The reference atlas themed sprites name; <see cref="SetTheme"/> decides what it draws.</summary>
    public static Atlas ThemeAtlas { get; } = Atlases.Get(Constant.THEME_ATLAS);

    /// <summary>
    /// Points the theme atlas at the atlas of a theme, named after its theme table row's Icon. The name comes from a
    /// downloaded table, so one that is not a plain atlas name (empty, or reaching into other folders) names no atlas:
    /// the theme atlas is then left without a replacement.
    /// </summary>
    public static void SetTheme(string theme) =>
        ThemeAtlas.Replacement = IsAtlasName(theme) ? Atlases.Get(Constant.DIR_THEME + theme) : null;

    public void Login(IEnumerable<uint>? themeIds)
    {
        foreach (var id in themeIds ?? []) GetNewTheme(id);
    }

    public void GetNewTheme(uint themeId) => themes[themeId] = 0;

    public bool HasTheme(uint themeId) => themes.ContainsKey(themeId);

    public List<uint> GetAllTheme() => [.. themes.Keys];

    public void Logout() => themes.Clear();

    private static bool IsAtlasName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name == "." || name == "..") return false;
        foreach (var c in name)
            if (c is '/' or '\\' or ':' || char.IsControl(c)) return false;
        return true;
    }
}
