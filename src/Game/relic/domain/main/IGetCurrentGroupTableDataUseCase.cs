using Script.Source.Backend.Result;
using TallowmereTable.TableData;

namespace Script.Domain.Main;

/// <summary>Gives the group-table row of the relic the player is in.</summary>
public interface IGetCurrentGroupTableDataUseCase
{
    ResultYieldInstruction<GroupTableData> Invoke();
}
