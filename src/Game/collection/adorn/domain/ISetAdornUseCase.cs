using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Adorn;

/// <summary>Stands an adornment at its place in the current relic, or empties the place for 0.</summary>
public interface ISetAdornUseCase
{
    ResultYieldInstruction<NoContent> Invoke(DecorateType decorateType, uint adornId);
}
