using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Registers a spawn view's listeners of spirits, buffs, the pet and both polling conditions.</summary>
public interface IRegisterSpawnListenerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint groupId, ISpawnDataListener spawnDataListener,
        IBuffListener buffListener, IPartnerDataListener partnerDataListener,
        SpawnConditionListener spiritConditionListener, SpawnConditionListener buffConditionListener);
}
