/*
 * Passes a group id on to the book repository and returns its page result unchanged.
 */
using Script.Data.Book;
using Script.Source.Backend.Result;

namespace Script.Domain.Book;

public sealed class GetBookShowDataUseCase(IBookRepository repository) : IGetBookShowDataUseCase
{
    public ResultYieldInstruction<BookShowData> Invoke(uint groupId) => repository.GetBookShowData(groupId);
}
