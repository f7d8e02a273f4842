namespace Script.Domain.Main;

/// <summary>Takes the hub's listeners and callbacks out of the game state.</summary>
public interface IUnregisterMainListenerUseCase
{
    void Invoke();
}
