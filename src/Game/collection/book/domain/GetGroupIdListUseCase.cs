/*
 * Passes a group type on to the book repository and returns its id list unchanged.
 */
using Script.Data;
using Script.Data.Book;
using Script.Source.Backend.Result;

namespace Script.Domain.Book;

public sealed class GetGroupIdListUseCase(IBookRepository repository) : IGetGroupIdListUseCase
{
    public ResultYieldInstruction<List<uint>> Invoke(GroupType type) => repository.GetGroupIdList(type);
}
