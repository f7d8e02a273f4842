using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>Keeps a theme (0 for the default), once the server has taken it.</summary>
public interface ISetPlayerThemeUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint themeId);
}
