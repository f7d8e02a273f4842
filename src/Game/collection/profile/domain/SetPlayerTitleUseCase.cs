/*
 * Forwards the title id to the repository, which treats 0 as showing no title.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class SetPlayerTitleUseCase(IPlayerInfoRepository repository) : ISetPlayerTitleUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint titleId) => repository.SetPlayerTitle(titleId);
}
