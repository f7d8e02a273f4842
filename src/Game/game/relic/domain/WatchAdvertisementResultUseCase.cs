/*
 * Forwards the offer and outcome to the repository; type, index and param are all uint, so their
 * order matters.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class WatchAdvertisementResultUseCase(IRelicRepository repository) : IWatchAdvertisementResultUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint type, uint index, uint param, bool result) =>
        repository.WatchAdvertisementResult(type, index, param, result);
}
