/*
 * Hands the sign-in type and key to the repository, which stores both before logging in.
 */
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class GetInheritSocialUseCase(IStartRepository repository) : IGetInheritSocialUseCase
{
    public ResultYieldInstruction<LoginData> Invoke(string type, string key) => repository.GetInheritSocial(type, key);
}
