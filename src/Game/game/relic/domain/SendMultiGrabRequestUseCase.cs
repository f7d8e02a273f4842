/*
 * Asks the repository to post the grabs that earlier GrabSpiritUseCase calls queued, and returns
 * its result.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class SendMultiGrabRequestUseCase(IRelicRepository repository) : ISendMultiGrabRequestUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.SendMultiGrabRequest();
}
