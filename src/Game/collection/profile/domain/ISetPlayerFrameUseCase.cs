using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>Puts on a frame (0 takes it off), once the server has taken it.</summary>
public interface ISetPlayerFrameUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint frameId);
}
