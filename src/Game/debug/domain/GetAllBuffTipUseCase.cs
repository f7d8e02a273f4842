/*
 * Hands the buff comparisons held by the repository to its caller unchanged.
 */
using Script.Data.Debug;

namespace Script.Domain.Debug;

public sealed class GetAllBuffTipUseCase(IDebugRepository repository) : IGetAllBuffTipUseCase
{
    public List<BuffTipShowData> Invoke() => repository.GetAllBuffTip();
}
