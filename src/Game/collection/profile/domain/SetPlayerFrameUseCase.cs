/*
 * Forwards the chosen frame id to the repository, which treats 0 as taking it off.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class SetPlayerFrameUseCase(IPlayerInfoRepository repository) : ISetPlayerFrameUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint frameId) => repository.SetPlayerFrame(frameId);
}
