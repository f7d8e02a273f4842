using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Data.Adorn;

/// <summary>The owned adornments of the current relic and the one standing at each of its places.</summary>
public interface IAdornRepository
{
    /// <summary>The owned adornments of the current relic's group for the place, in the order they were got, read from the game state when the result is read.</summary>
    ResultYieldInstruction<IReadOnlyList<AdornShowData>> GetAdornShowData(DecorateType type);

    /// <summary>Stands the adornment at its place in the current relic; 0 empties the place.</summary>
    ResultYieldInstruction<NoContent> SetAdorn(DecorateType decorateType, uint adornId);
}
