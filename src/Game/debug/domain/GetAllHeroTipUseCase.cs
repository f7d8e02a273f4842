/*
 * Hands the spirit comparisons held by the repository to its caller unchanged.
 */
using Script.Data.Debug;

namespace Script.Domain.Debug;

public sealed class GetAllHeroTipUseCase(IDebugRepository repository) : IGetAllHeroTipUseCase
{
    public List<HeroTipShowData> Invoke() => repository.GetAllHeroTip();
}
