namespace Script.Domain.Partner;

/// <summary>Whether the pet's place has run out and a new one is to be asked for now.</summary>
public interface IShouldChangeLocationUseCase
{
    bool Invoke();
}
