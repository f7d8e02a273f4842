using Script.Source.Backend.Result;

namespace Script.Domain.Option;

/// <summary>Deletes the user on the server and forgets it on this device.</summary>
public interface IDeleteUserUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
