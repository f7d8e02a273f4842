/*
 * Hands the three listeners to the repository in one call under the group id, so
 * UnregisterRelicListenerUseCase can later drop them with that id alone.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class RegisterRelicListenerUseCase(IRelicRepository repository) : IRegisterRelicListenerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint groupId, IRelicItemListener itemListener,
        IContainerLevelListener containerLevelListener, IDecorateModelListener decorateModelListener) =>
        repository.RegisterRelicListener(groupId, itemListener, containerLevelListener, decorateModelListener);
}
