/*
 * Hands the parsed uid to the repository; the result is a list, as for names.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class SearchUidUseCase(IFriendRepository repository) : ISearchUidUseCase
{
    public ResultYieldInstruction<List<AddCellShowData>> Invoke(uint uid) => repository.SearchUid(uid);
}
