using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Registers a relic view's listeners of level, item and adornments for its group.</summary>
public interface IRegisterRelicListenerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint groupId, IRelicItemListener itemListener,
        IContainerLevelListener containerLevelListener, IDecorateModelListener decorateModelListener);
}
