using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Posts the queued spirit grabs of the current relic.</summary>
public interface ISendMultiGrabRequestUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
