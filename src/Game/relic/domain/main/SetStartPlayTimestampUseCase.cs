/*
 * Forwards the start of the play-time count to the main repository.
 */
using Script.Data.Main;

namespace Script.Domain.Main;

public sealed class SetStartPlayTimestampUseCase(IMainRepository repository) : ISetStartPlayTimestampUseCase
{
    public void Invoke() => repository.SetStartPlayTimestamp();
}
