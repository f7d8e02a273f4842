namespace Script.Domain.Option;

/// <summary>Resets the day's game state after the server said the day has changed.</summary>
public interface IChangeDayUseCase
{
    void Invoke();
}
