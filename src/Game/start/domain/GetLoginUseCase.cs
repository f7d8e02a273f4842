/*
 * Takes no credentials, because the repository replays whichever login is stored in the settings.
 */
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class GetLoginUseCase(IStartRepository repository) : IGetLoginUseCase
{
    public ResultYieldInstruction<LoginData> Invoke() => repository.GetLogin();
}
