using Script.Source.Backend.Result;

namespace Script.Domain.Visit;

/// <summary>Posts the grabs made at the friend's relic as one request.</summary>
public interface ISendVisitMultiGrabUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
