/*
 * Forwards the chosen id, zero included, to the repository, which picks the matching request.
 */
using Script.Data.Upgrade;
using Script.Source.Backend.Result;

namespace Script.Domain.Upgrade;

public sealed class SetItemUseCase(IUpgradeRepository repository) : ISetItemUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint itemId) => repository.SetItem(itemId);
}
