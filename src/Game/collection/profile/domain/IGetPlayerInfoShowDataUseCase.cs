using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>What the profile page shows of the player.</summary>
public interface IGetPlayerInfoShowDataUseCase
{
    ResultYieldInstruction<PlayerInfoShowData> Invoke();
}
