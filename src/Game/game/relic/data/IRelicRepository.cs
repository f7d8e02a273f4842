using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Data.Relic;

/// <summary>
/// The one road from the views of the player's own relic to the game state: listener registrations per relic group,
/// grabs of spirits and buffs, the posting of queued grabs, spawn polls, advert outcomes, the reload and monsters.
/// </summary>
public interface IRelicRepository
{
    /// <summary>Reports, when read, the relic's container level, item in use and adornments, and every later change.</summary>
    ResultYieldInstruction<NoContent> RegisterRelicListener(uint groupId, IRelicItemListener itemListener,
        IContainerLevelListener containerLevelListener, IDecorateModelListener decorateModelListener);

    void UnregisterRelicListener(uint groupId);

    /// <summary>Reports, when read, the current relic's spirits, buffs, both polling conditions and the pet.</summary>
    ResultYieldInstruction<NoContent> RegisterSpawnListener(uint groupId, ISpawnDataListener spawnDataListener,
        IBuffListener buffListener, IPartnerDataListener partnerDataListener,
        SpawnConditionListener spiritConditionListener, SpawnConditionListener buffConditionListener);

    void UnregisterSpawnListener(uint groupId);

    /// <summary>
    /// Reports, when read, the relic's monster as it stands (a hurt of 0), and later every hit (hurt, health left,
    /// drop when it fell) and every need of a new monster.
    /// </summary>
    ResultYieldInstruction<NoContent> RegisterMonsterListener(uint groupId, Action shouldRequestMonster,
        Action<uint, uint, PaymentInfo?> onMonsterHealthChanged);

    void UnregisterMonsterListener(uint groupId);

    /// <summary>Takes the spirit of a slot and credits its reward, when read; nothing is sent.</summary>
    ResultYieldInstruction<GrabHeroShowData> GrabSpirit(int index);

    /// <summary>Takes the buff of a slot and posts it at once; its outcome is credited when the reply is read.</summary>
    ResultYieldInstruction<BuffShowData> GrabBuff(int index);

    /// <summary>Posts the queued spirit grabs of the current relic as one request; with none queued, nothing is sent.</summary>
    ResultYieldInstruction<NoContent> SendMultiGrabRequest();

    ResultYieldInstruction<NoContent> GetSpirit();

    ResultYieldInstruction<NoContent> GetBuff();

    /// <summary>Drops a buff whose end time has passed.</summary>
    void RemoveBuff(int index);

    /// <summary>The player's do-not-catch list, as a new list.</summary>
    List<uint> GetUncatchableIds();

    /// <summary>Posts whether the advert of an offer was watched; when read, the offer leaves its slot and a watched one pays.</summary>
    ResultYieldInstruction<NoContent> WatchAdvertisementResult(uint type, uint index, uint param, bool result);

    /// <summary>Fetches the current relic's container afresh and reports its spawn state.</summary>
    ResultYieldInstruction<NoContent> ReloadScene();

    /// <summary>The relic's monster as it stands, or a new one fetched from the server at full health.</summary>
    ResultYieldInstruction<MonsterShowData> GetMonster(bool isNew);
}
