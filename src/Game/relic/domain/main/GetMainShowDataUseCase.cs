/*
 * Asks the repository for the hub's display data, combined from player, tables and message board.
 */
using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

public sealed class GetMainShowDataUseCase(IMainRepository repository) : IGetMainShowDataUseCase
{
    public ResultYieldInstruction<MainShowData> Invoke() => repository.GetMainShowData();
}
