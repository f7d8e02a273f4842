/*
 * Undoes RegisterRelicListenerUseCase through the repository; the group id alone tells which
 * listeners go.
 */
using Script.Data.Relic;

namespace Script.Domain.Relic;

public sealed class UnregisterRelicListenerUseCase(IRelicRepository repository) : IUnregisterRelicListenerUseCase
{
    public void Invoke(uint groupId) => repository.UnregisterRelicListener(groupId);
}
