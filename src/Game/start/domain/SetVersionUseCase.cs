/*
 * Hands the version number to the start repository, with no result to await.
 */
using Script.Data.Start;

namespace Script.Domain.Start;

public sealed class SetVersionUseCase(IStartRepository repository) : ISetVersionUseCase
{
    public void Invoke(uint server) => repository.SetVersion(server);
}
