/*
 * Fetches the selectable head icons by delegating to the repository, which builds them from caught
 * spirits.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class GetAllPlayerIconUseCase(IPlayerInfoRepository repository) : IGetAllPlayerIconUseCase
{
    public ResultYieldInstruction<List<PlayerIcon>> Invoke() => repository.GetAllPlayerIcon();
}
