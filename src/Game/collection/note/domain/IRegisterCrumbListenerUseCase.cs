using Script.Data.Main;

namespace Script.Domain.Note;

/// <summary>Has the crumb total told to the listener now and at every change.</summary>
public interface IRegisterCrumbListenerUseCase
{
    void Invoke(ICoinListener listener);
}
