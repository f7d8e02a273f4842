using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>Keeps the player's message, once the server has taken it.</summary>
public interface ISetPlayerMessageUseCase
{
    ResultYieldInstruction<NoContent> Invoke(string message);
}
