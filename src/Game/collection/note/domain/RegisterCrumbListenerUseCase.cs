/*
 * Hands the listener to the note repository, which registers it for the crumb balance.
 */
using Script.Data.Main;
using Script.Data.Note;

namespace Script.Domain.Note;

public sealed class RegisterCrumbListenerUseCase(INoteRepository repository) : IRegisterCrumbListenerUseCase
{
    public void Invoke(ICoinListener listener) => repository.RegisterCrumbListener(listener);
}
