/*
 * Asks the note repository to drop the crumb balance listener.
 */
using Script.Data.Note;

namespace Script.Domain.Note;

public sealed class UnregisterCrumbListenerUseCase(INoteRepository repository) : IUnregisterCrumbListenerUseCase
{
    public void Invoke() => repository.UnregisterCrumbListener();
}
