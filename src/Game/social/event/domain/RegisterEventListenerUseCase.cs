/*
 * Passes the listener straight to the event repository, which does the registering; nothing is
 * kept here.
 */
using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

public sealed class RegisterEventListenerUseCase(INewYearEventRepository repository) : IRegisterEventListenerUseCase
{
    public void Invoke(IServerBarShowDataListener listener) => repository.RegisterEventListener(listener);
}
