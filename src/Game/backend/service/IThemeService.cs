/*
 * Lets callers gain, apply and remove themes without handling paths or forms.
 */
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of themes.</summary>
public interface IThemeService
{
    ResultYieldInstruction<NoContent> PostTheme(uint uid, string code, string platform, uint server, uint themeId);

    ResultYieldInstruction<NoContent> PutThemeUse(uint uid, string code, string platform, uint server, uint themeId);

    /// <summary>
    /// Needs no theme id, since the request carries only the user's identity.
    /// </summary>
    ResultYieldInstruction<NoContent> PutThemeUnuse(uint uid, string code, string platform, uint server);
}
