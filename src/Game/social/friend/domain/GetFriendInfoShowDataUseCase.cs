/*
 * Passes the row to the friend repository, which loads the trophy table and lets the row build its
 * page.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

public sealed class GetFriendInfoShowDataUseCase(IFriendRepository repository) : IGetFriendInfoShowDataUseCase
{
    public ResultYieldInstruction<FriendInfoShowData> Invoke(IFriendCellShowData row) => repository.GetFriendInfoShowData(row);
}
