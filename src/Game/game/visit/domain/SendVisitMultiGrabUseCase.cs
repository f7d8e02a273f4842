/*
 * Hands the release of the touch to the repository, which settles doubts and posts.
 */
using Script.Data.Visit;
using Script.Source.Backend.Result;

namespace Script.Domain.Visit;

public sealed class SendVisitMultiGrabUseCase(IVisitRepository repository) : ISendVisitMultiGrabUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.SendVisitMultiGrab();
}
