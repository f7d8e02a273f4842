/*
 * Declares the request behind the add page's list while the search input is empty.
 */
using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Players recommended as friends.</summary>
public interface IGetRecommendFriendUseCase
{
    ResultYieldInstruction<List<AddCellShowData>> Invoke();
}
