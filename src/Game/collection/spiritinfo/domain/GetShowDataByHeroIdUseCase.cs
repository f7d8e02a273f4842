/*
 * Passes the hero id straight to the spirit repository and returns its pending result unchanged.
 */
using Script.Data.SpiritInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.SpiritInfo;

public sealed class GetShowDataByHeroIdUseCase(ISpiritInfoRepository repository) : IGetShowDataByHeroIdUseCase
{
    public ResultYieldInstruction<SpiritInfoShowData> Invoke(uint heroId) => repository.GetShowDataByHeroId(heroId);
}
