using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of themes, sent with the stored identity.</summary>
public interface IThemeWeb
{
    ResultYieldInstruction<NoContent> PostTheme(uint themeId);

    ResultYieldInstruction<NoContent> PutThemeUse(uint themeId);

    ResultYieldInstruction<NoContent> PutThemeUnuse();
}
