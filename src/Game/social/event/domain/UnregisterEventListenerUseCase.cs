/*
 * Passes the listener straight to the event repository, which decides whether it is dropped;
 * nothing is kept here.
 */
using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

public sealed class UnregisterEventListenerUseCase(INewYearEventRepository repository) : IUnregisterEventListenerUseCase
{
    public void Invoke(IServerBarShowDataListener listener) => repository.UnregisterEventListener(listener);
}
