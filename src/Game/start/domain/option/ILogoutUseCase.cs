using Script.Source.Backend.Result;

namespace Script.Domain.Option;

/// <summary>Reports the play time and forgets the user on this device.</summary>
public interface ILogoutUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
