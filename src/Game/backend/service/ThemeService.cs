/*
 * Sends theme changes as form posts that begin with the Identity fields and go out through the
 * inherited Post, with no typed reply.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class ThemeService : FormService, IThemeService
{
    public ThemeService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    /// <summary>
    /// Sends the same form as PutThemeUse, so the path alone separates gaining a theme from
    /// applying it.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostTheme(uint uid, string code, string platform, uint server, uint themeId) =>
        Post<NoContent>("/PostTheme.php", Identity(uid, code, platform, server).Add("theme_id", themeId));

    public ResultYieldInstruction<NoContent> PutThemeUse(uint uid, string code, string platform, uint server, uint themeId) =>
        Post<NoContent>("/PutThemeUse.php", Identity(uid, code, platform, server).Add("theme_id", themeId));

    /// <summary>
    /// Sends no theme_id, only whose theme is to be removed.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutThemeUnuse(uint uid, string code, string platform, uint server) =>
        Post<NoContent>("/PutThemeUnuse.php", Identity(uid, code, platform, server));
}
