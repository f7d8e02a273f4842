/*
 * Forwards the message unchanged to the repository; any cutting to width must happen before this
 * call.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.PlayerInfo;

public sealed class SetPlayerMessageUseCase(IPlayerInfoRepository repository) : ISetPlayerMessageUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(string message) => repository.SetPlayerMessage(message);
}
