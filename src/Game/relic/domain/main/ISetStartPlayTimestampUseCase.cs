namespace Script.Domain.Main;

/// <summary>Starts counting play time from now.</summary>
public interface ISetStartPlayTimestampUseCase
{
    void Invoke();
}
