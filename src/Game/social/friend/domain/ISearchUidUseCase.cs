using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Finds the player with this user id.</summary>
public interface ISearchUidUseCase
{
    ResultYieldInstruction<List<AddCellShowData>> Invoke(uint uid);
}
