/*
 * Passes the index straight to the repository; the end time is not checked here.
 */
using Script.Data.Relic;

namespace Script.Domain.Relic;

public sealed class RemoveBuffUseCase(IRelicRepository repository) : IRemoveBuffUseCase
{
    public void Invoke(int index) => repository.RemoveBuff(index);
}
