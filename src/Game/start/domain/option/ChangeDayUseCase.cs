/*
 * Delegates the day change to the option repository, with no result to await.
 */
using Script.Data.Option;

namespace Script.Domain.Option;

public sealed class ChangeDayUseCase(IOptionRepository repository) : IChangeDayUseCase
{
    public void Invoke() => repository.ChangeDay();
}
