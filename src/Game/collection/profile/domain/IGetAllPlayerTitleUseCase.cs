using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

/// <summary>The titles the player may show, by id.</summary>
public interface IGetAllPlayerTitleUseCase
{
    ResultYieldInstruction<List<PlayerTitle>> Invoke();
}
