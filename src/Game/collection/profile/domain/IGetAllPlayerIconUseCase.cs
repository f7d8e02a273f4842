using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>The head icons the player may show: one per caught spirit.</summary>
public interface IGetAllPlayerIconUseCase
{
    ResultYieldInstruction<List<PlayerIcon>> Invoke();
}
