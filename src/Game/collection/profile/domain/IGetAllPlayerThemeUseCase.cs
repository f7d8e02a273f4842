using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>The themes the player owns.</summary>
public interface IGetAllPlayerThemeUseCase
{
    ResultYieldInstruction<List<PlayerTheme>> Invoke();
}
