/*
 * Relays the sign-in type and key, in that order, to the option repository and returns its result
 * untouched.
 */
using Script.Data.Option;
using Script.Source.Backend.Result;

namespace Script.Domain.Option;

public sealed class BindAccountUseCase(IOptionRepository repository) : IBindAccountUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(string type, string key) => repository.BindAccount(type, key);
}
