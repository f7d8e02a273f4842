/*
 * Hands the repository's request log to its caller as it is, without sorting or filtering.
 */
using Script.Source.Backend;
using Script.Data.Debug;

namespace Script.Domain.Debug;

public sealed class GetAllRequestDataUseCase(IDebugRepository repository) : IGetAllRequestDataUseCase
{
    public List<RequestData> Invoke() => repository.GetAllRequestData();
}
