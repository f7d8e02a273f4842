using Script.Source.Backend.Result;

namespace Script.Domain.Option;

/// <summary>Binds a sign-in of a type, with the provider's key, to the current user.</summary>
public interface IBindAccountUseCase
{
    ResultYieldInstruction<NoContent> Invoke(string type, string key);
}
