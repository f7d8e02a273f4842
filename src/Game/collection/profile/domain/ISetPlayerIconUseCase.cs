using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>Shows a caught spirit as the head icon, once the server has taken it.</summary>
public interface ISetPlayerIconUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint spriteId);
}
