using Script.Source.Backend.Result;

namespace Script.Domain.Partner;

/// <summary>Moves the pet to the relic the server names next, once its place has run out.</summary>
public interface IChangePartnerLocationUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
