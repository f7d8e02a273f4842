using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Logs in with a sign-in type and the provider's key for the player.</summary>
public interface IGetInheritSocialUseCase
{
    ResultYieldInstruction<LoginData> Invoke(string type, string key);
}
