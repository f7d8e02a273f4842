using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>Shows a title (0 for none), once the server has taken it.</summary>
public interface ISetPlayerTitleUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint titleId);
}
