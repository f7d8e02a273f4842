namespace Script.Domain.Note;

/// <summary>Stops telling the crumb total.</summary>
public interface IUnregisterCrumbListenerUseCase
{
    void Invoke();
}
