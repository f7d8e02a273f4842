using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>Renames the player, once the server has taken the name.</summary>
public interface ISetPlayerNameUseCase
{
    ResultYieldInstruction<NoContent> Invoke(string name);
}
