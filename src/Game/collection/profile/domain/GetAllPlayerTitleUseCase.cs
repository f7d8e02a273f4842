/*
 * Fetches the player's known titles from the repository, which has already sorted them by id.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class GetAllPlayerTitleUseCase(IPlayerInfoRepository repository) : IGetAllPlayerTitleUseCase
{
    public ResultYieldInstruction<List<PlayerTitle>> Invoke() => repository.GetAllPlayerTitle();
}
