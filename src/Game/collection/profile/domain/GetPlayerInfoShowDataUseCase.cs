/*
 * Fetches the profile page's combined data from the repository, which gathers it afresh on each
 * call.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class GetPlayerInfoShowDataUseCase(IPlayerInfoRepository repository) : IGetPlayerInfoShowDataUseCase
{
    public ResultYieldInstruction<PlayerInfoShowData> Invoke() => repository.GetPlayerInfoShowData();
}
