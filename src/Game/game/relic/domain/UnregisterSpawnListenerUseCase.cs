/*
 * Undoes RegisterSpawnListenerUseCase through the repository, given the group id the listeners
 * were registered with.
 */
using Script.Data.Relic;

namespace Script.Domain.Relic;

public sealed class UnregisterSpawnListenerUseCase(IRelicRepository repository) : IUnregisterSpawnListenerUseCase
{
    public void Invoke(uint groupId) => repository.UnregisterSpawnListener(groupId);
}
