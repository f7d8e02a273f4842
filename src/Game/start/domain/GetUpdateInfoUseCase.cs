/*
 * Passes on the repository's comparison of stored and server data versions; no table is downloaded
 * here.
 */
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class GetUpdateInfoUseCase(IStartRepository repository) : IGetUpdateInfoUseCase
{
    public ResultYieldInstruction<UpdateInfo> Invoke() => repository.GetUpdateInfo();
}
