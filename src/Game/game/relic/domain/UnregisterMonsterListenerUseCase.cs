/*
 * Undoes RegisterMonsterListenerUseCase through the repository, so it needs the group id used
 * there.
 */
using Script.Data.Relic;

namespace Script.Domain.Relic;

public sealed class UnregisterMonsterListenerUseCase(IRelicRepository repository) : IUnregisterMonsterListenerUseCase
{
    public void Invoke(uint groupId) => repository.UnregisterMonsterListener(groupId);
}
