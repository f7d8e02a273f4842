using Script.Data.Relic;

namespace Script.Domain.Relic;

/// <summary>The hero ids on the player's do-not-catch list.</summary>
public interface IGetUncatchableIdsUseCase
{
    List<uint> Invoke();
}
