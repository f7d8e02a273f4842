using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

/// <summary>Gives the top of the event ranking and the player's own row.</summary>
public interface IGetRankShowDataUseCase
{
    ResultYieldInstruction<RankShowData> Invoke();
}
