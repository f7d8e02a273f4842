/*
 * Delegates the logout to the option repository and returns its result for the caller to await.
 */
using Script.Data.Option;
using Script.Source.Backend.Result;

namespace Script.Domain.Option;

public sealed class LogoutUseCase(IOptionRepository repository) : ILogoutUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.Logout();
}
