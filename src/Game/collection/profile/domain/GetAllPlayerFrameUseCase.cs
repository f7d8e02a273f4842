/*
 * Passes the request for the player's owned frames straight to the repository, adding no logic.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class GetAllPlayerFrameUseCase(IPlayerInfoRepository repository) : IGetAllPlayerFrameUseCase
{
    public ResultYieldInstruction<List<PlayerFrame>> Invoke() => repository.GetAllPlayerFrame();
}
