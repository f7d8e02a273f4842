/*
 * Passes the sign-in type and key unchanged to the start repository, whose RelicData result the
 * caller awaits.
 */
using Script.Data;
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class PostCreateUserSocialUseCase(IStartRepository repository) : IPostCreateUserSocialUseCase
{
    public ResultYieldInstruction<RelicData> Invoke(string type, string key) => repository.PostCreateUserSocial(type, key);
}
