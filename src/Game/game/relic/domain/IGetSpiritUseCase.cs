using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Polls the server for new spirits of the current relic.</summary>
public interface IGetSpiritUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
