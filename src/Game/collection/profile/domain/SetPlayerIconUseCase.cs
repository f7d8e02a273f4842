/*
 * Forwards the chosen spirit's id to the repository, which updates the icon after server success.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class SetPlayerIconUseCase(IPlayerInfoRepository repository) : ISetPlayerIconUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint spriteId) => repository.SetPlayerIcon(spriteId);
}
