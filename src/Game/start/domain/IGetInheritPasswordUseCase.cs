using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Logs in with an account and a password.</summary>
public interface IGetInheritPasswordUseCase
{
    ResultYieldInstruction<LoginData> Invoke(string account, string password);
}
