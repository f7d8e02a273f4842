/*
 * Passes the call to the friend repository, which returns the rows without caching them.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class GetRecommendFriendUseCase(IFriendRepository repository) : IGetRecommendFriendUseCase
{
    public ResultYieldInstruction<List<AddCellShowData>> Invoke() => repository.GetRecommendFriend();
}
