using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Fetches the current relic afresh, on resume.</summary>
public interface IReloadSceneUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
