/*
 * Forwards a spirit's id and its new mark to the book repository.
 */
using Script.Data.Book;

namespace Script.Domain.Book;

public sealed class SetUncatchableUseCase(IBookRepository repository) : ISetUncatchableUseCase
{
    public void Invoke(uint heroId, bool uncatchable) => repository.SetUncatchable(heroId, uncatchable);
}
