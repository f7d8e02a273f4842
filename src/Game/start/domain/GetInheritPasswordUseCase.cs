/*
 * Hands the account and password to the repository, which stores them before sending the login
 * request.
 */
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class GetInheritPasswordUseCase(IStartRepository repository) : IGetInheritPasswordUseCase
{
    public ResultYieldInstruction<LoginData> Invoke(string account, string password) => repository.GetInheritPassword(account, password);
}
