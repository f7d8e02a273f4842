/*
 * Forwards the removal of the hub's listeners to the main repository.
 */
using Script.Data.Main;

namespace Script.Domain.Main;

public sealed class UnregisterMainListenerUseCase(IMainRepository repository) : IUnregisterMainListenerUseCase
{
    public void Invoke() => repository.UnregisterMainListener();
}
