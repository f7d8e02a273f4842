/*
 * Hands the text to the repository as typed, with no trimming or length check.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class SearchNameUseCase(IFriendRepository repository) : ISearchNameUseCase
{
    public ResultYieldInstruction<List<AddCellShowData>> Invoke(string name) => repository.SearchName(name);
}
