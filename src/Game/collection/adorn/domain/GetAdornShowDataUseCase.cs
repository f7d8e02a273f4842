/*
 * Passes the place straight to the repository, giving the window's pages their list without tying
 * them to it.
 */
using Script.Data.Adorn;
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Adorn;

public sealed class GetAdornShowDataUseCase(IAdornRepository repository) : IGetAdornShowDataUseCase
{
    public ResultYieldInstruction<IReadOnlyList<AdornShowData>> Invoke(DecorateType type) => repository.GetAdornShowData(type);
}
