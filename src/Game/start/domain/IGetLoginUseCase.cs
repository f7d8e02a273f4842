using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Logs in again with the stored login.</summary>
public interface IGetLoginUseCase
{
    ResultYieldInstruction<LoginData> Invoke();
}
