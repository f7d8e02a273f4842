/*
 * Passes the slot index to the repository; SendMultiGrabRequestUseCase is the separate step that
 * posts queued grabs.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class GrabSpiritUseCase(IRelicRepository repository) : IGrabSpiritUseCase
{
    public ResultYieldInstruction<GrabHeroShowData> Invoke(int index) => repository.GrabSpirit(index);
}
