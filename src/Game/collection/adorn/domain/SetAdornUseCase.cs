/*
 * Hands a page's change to the repository unaltered, including the id 0 that empties the place.
 */
using Script.Data.Adorn;
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Adorn;

public sealed class SetAdornUseCase(IAdornRepository repository) : ISetAdornUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(DecorateType decorateType, uint adornId) => repository.SetAdorn(decorateType, adornId);
}
