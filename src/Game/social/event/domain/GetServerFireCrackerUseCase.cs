/*
 * Forwards to the repository, whose result carries no total: that goes to the event center.
 */
using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

public sealed class GetServerFireCrackerUseCase(INewYearEventRepository repository) : IGetServerFireCrackerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.GetServerFireCracker();
}
