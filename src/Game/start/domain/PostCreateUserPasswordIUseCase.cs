/*
 * Forwards the account and password unchanged to the start repository and returns its yieldable
 * result; it checks neither value itself.
 */
using Script.Data;
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class PostCreateUserPasswordIUseCase(IStartRepository repository) : IPostCreateUserPasswordIUseCase
{
    public ResultYieldInstruction<RelicData> Invoke(string account, string password) => repository.PostCreateUserPassword(account, password);
}
