/*
 * Forwards the call to the repository, whose yield instruction the caller must await for the list
 * or the failure.
 */
using Script.Data.Debug;
using Script.Source.Backend.Result;

namespace Script.Domain.Debug;

public sealed class RequestNewHeroTipUseCase(IDebugRepository repository) : IRequestNewHeroTipUseCase
{
    public ResultYieldInstruction<List<HeroTipShowData>> Invoke() => repository.RequestNewHeroTip();
}
