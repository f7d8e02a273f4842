/*
 * Returns the very list the repository gives, without copying or filtering it here.
 */
using Script.Data.Relic;

namespace Script.Domain.Relic;

public sealed class GetUncatchableIdsUseCase(IRelicRepository repository) : IGetUncatchableIdsUseCase
{
    public List<uint> Invoke() => repository.GetUncatchableIds();
}
