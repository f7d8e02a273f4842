/*
 * Hands the five listeners to the repository under the group id that
 * UnregisterSpawnListenerUseCase takes later. The two condition listeners share a type, so
 * swapping spirit and buff would still compile.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class RegisterSpawnListenerUseCase(IRelicRepository repository) : IRegisterSpawnListenerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint groupId, ISpawnDataListener spawnDataListener,
        IBuffListener buffListener, IPartnerDataListener partnerDataListener,
        SpawnConditionListener spiritConditionListener, SpawnConditionListener buffConditionListener) =>
        repository.RegisterSpawnListener(groupId, spawnDataListener, buffListener, partnerDataListener,
            spiritConditionListener, buffConditionListener);
}
