using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Asks the server whether the game-data tables are out of date.</summary>
public interface IGetUpdateInfoUseCase
{
    ResultYieldInstruction<UpdateInfo> Invoke();
}
