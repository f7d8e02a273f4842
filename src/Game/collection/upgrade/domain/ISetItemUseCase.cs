using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

/// <summary>Puts an item in use in the current relic, or none for 0.</summary>
public interface ISetItemUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint itemId);
}
