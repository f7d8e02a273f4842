using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>The frames the player owns.</summary>
public interface IGetAllPlayerFrameUseCase
{
    ResultYieldInstruction<List<PlayerFrame>> Invoke();
}
