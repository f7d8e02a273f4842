using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Polls the server for new buffs of the current relic.</summary>
public interface IGetBuffUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
