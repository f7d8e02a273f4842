/*
 * Forwards the request to store the edited marks to the book repository.
 */
using Script.Data.Book;

namespace Script.Domain.Book;

public sealed class SaveUncatchableIdsUseCase(IBookRepository repository) : ISaveUncatchableIdsUseCase
{
    public void Invoke() => repository.SaveUncatchableIds();
}
