using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>The player-info page of a row.</summary>
public interface IGetFriendInfoShowDataUseCase
{
    ResultYieldInstruction<FriendInfoShowData> Invoke(IFriendCellShowData row);
}
