/*
 * Forwards the slot index to the repository, which grabs, pays and notes the spirit.
 */
using Script.Data.Visit;
using Script.Source.Backend.Result;

namespace Script.Domain.Visit;

public sealed class VisitGrabSpiritUseCase(IVisitRepository repository) : IVisitGrabSpiritUseCase
{
    public ResultYieldInstruction<VisitGrabShowData> Invoke(int index) => repository.VisitGrabSpirit(index);
}
