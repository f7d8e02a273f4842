using Script.Data.Adorn;
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Adorn;

/// <summary>The owned adornments that may stand at a place of the current relic.</summary>
public interface IGetAdornShowDataUseCase
{
    ResultYieldInstruction<IReadOnlyList<AdornShowData>> Invoke(DecorateType type);
}
