/*
 * Asks the repository for the table row matching the group id that the group center currently
 * holds.
 */
using Script.Data.Main;
using Script.Source.Backend.Result;
using TallowmereTable.TableData;

namespace Script.Domain.Main;

public sealed class GetCurrentGroupTableDataUseCase(IMainRepository repository) : IGetCurrentGroupTableDataUseCase
{
    public ResultYieldInstruction<GroupTableData> Invoke() => repository.GetCurrentGroupTableData();
}
