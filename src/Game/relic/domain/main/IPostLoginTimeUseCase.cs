namespace Script.Domain.Main;

/// <summary>Reports the play time since the count started, without waiting for the reply.</summary>
public interface IPostLoginTimeUseCase
{
    void Invoke();
}
