namespace Script.Domain.Start;

/// <summary>Stores the data version once every table of it is on the device.</summary>
public interface ISetVersionUseCase
{
    void Invoke(uint server);
}
