using System.Collections.Concurrent;
using System.Globalization;
using Script.Data;
using Script.Data.Relic;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>
/// What stands in each relic group (spirits and buffs by slot), how many seconds apart the spawn view should poll
/// the server for more, the spirits the player has caught and the grabs not yet posted. After each change it tells
/// the spawn view through the two condition listeners whether polling should go on. Grabs change this state at
/// once; the server learns of them later, in one batch.
/// </summary>
public sealed partial class SpawnCenter
{
    public const int MaxSpirits = 15;
    public const int MaxBuffs = 5;

    /// <summary>The spirit born time while the speed-up (time) buff runs; buffs stop coming meanwhile.</summary>
    public const uint SpeedUpBornTime = 1;

    /// <summary>Above this many queued grabs plus spirits left, the queue is posted at once so the relic refills.</summary>
    private const int ImmediateSendThreshold = 12;

    private const uint FirstBonusHeroId = 81;
    private const uint LastBonusHeroId = 95;

    private readonly ConcurrentDictionary<uint, Hero> idToHeroDictionary = new();
    private readonly GrabQueue spiritGrabDataCache = new();
    private readonly GrabQueue buffGrabDataCache = new();
    private readonly ConcurrentDictionary<uint, Dictionary<int, uint>> relicSpiritCache = new();
    private readonly ConcurrentDictionary<uint, uint> idToSpiritBornTimeDictionary = new();
    private readonly ConcurrentDictionary<uint, uint> idToBuffBornTimeDictionary = new();
    private readonly ConcurrentDictionary<uint, Dictionary<int, Buff>> relicBuffCache = new();
    private readonly PowerController powerController;
    private readonly ICrashReporter crashReporter;
    private IHeroIdListener? heroIdListener;
    private IBuffListener? buffListener;
    private ISpawnDataListener? spawnDataSpiritListener;
    private ISpawnDataListener? spawnDataBuffListener;
    private Action<bool>? isDlcButtonShowListener;

    public SpawnCenter(PowerController powerController, ICrashReporter crashReporter)
    {
        this.powerController = powerController;
        this.crashReporter = crashReporter;
    }

    /// <summary>Fills every group of the login reply; null entries and containers without a table row are skipped.</summary>
    public void Login(IEnumerable<ContainerBody?>? containerBodies, IEnumerable<HeroBody?>? heroBodies,
        IDictionary<uint, ContainerTableData> containers)
    {
        foreach (var body in containerBodies.Entries())
        {
            if (!containers.TryGetValue(body.Id, out var row)) continue;
            uint groupId = row.Group;
            var spirits = RelicSlots.Spirits(body);
            var buffs = RelicSlots.Buffs(body);
            idToSpiritBornTimeDictionary[groupId] = body.SpriteBornTime;
            idToBuffBornTimeDictionary[groupId] = Scaled(row.ProduceHeroTime);
            relicSpiritCache[groupId] = spirits;
            relicBuffCache[groupId] = buffs;
        }

        foreach (var hero in heroBodies.Entries()) idToHeroDictionary[hero.Id] = new Hero(hero.Id, hero.Amount);
    }

    /// <summary>Forgets the relics, the caught spirits and every grab not yet posted; the listeners stay.</summary>
    public void Logout()
    {
        relicSpiritCache.Clear();
        relicBuffCache.Clear();
        idToSpiritBornTimeDictionary.Clear();
        idToBuffBornTimeDictionary.Clear();
        idToHeroDictionary.Clear();
        spiritGrabDataCache.Drain();
        buffGrabDataCache.Drain();
    }

    /// <summary>Stores the bonus-content button's listener and tells it at once whether the button shows.</summary>
    public void RegisterMainListener(Action<bool>? listener)
    {
        isDlcButtonShowListener = listener;
        listener?.Invoke(IsEveryBonusSpiritCaught());
    }

    public void RegisterRelicListener(IHeroIdListener heroIdListener, IBuffListener buffListener,
        ISpawnDataListener spiritConditionListener, ISpawnDataListener buffConditionListener)
    {
        this.heroIdListener = heroIdListener;
        this.buffListener = buffListener;
        spawnDataSpiritListener = spiritConditionListener;
        spawnDataBuffListener = buffConditionListener;
    }

    /// <summary>
    /// Reports a group's whole spawn state: its spirits, its buffs, then both polling conditions. A group that is
    /// not known reports nothing.
    /// </summary>
    public void RequestSpawnData(uint groupId)
    {
        if (!relicSpiritCache.TryGetValue(groupId, out var spirits) || !relicBuffCache.TryGetValue(groupId, out var buffs)
            || !idToSpiritBornTimeDictionary.ContainsKey(groupId) || !idToBuffBornTimeDictionary.ContainsKey(groupId))
            return;

        heroIdListener?.OnNewHeros(groupId, new Dictionary<int, uint>(spirits));
        buffListener?.OnNewBuffs(groupId, new Dictionary<int, Buff>(buffs));
        ReportSpiritCondition(groupId, spirits.Count < MaxSpirits);
        ReportBuffCondition(groupId, buffs.Count < MaxBuffs);
    }

    /// <summary>A new map over the live <see cref="Hero"/> records.</summary>
    public Dictionary<uint, Hero> GetAllHero() => new(idToHeroDictionary);

    public Dictionary<int, uint> GetCurrentSpirits(uint groupId) => new(relicSpiritCache[groupId]);

    public Dictionary<int, Buff> GetCurrentBuffs(uint groupId) => new(relicBuffCache[groupId]);

    /// <summary>
    /// Merges a spirit poll's reply into the group that was polled, which need not be the current one by the time
    /// the reply arrives.
    /// </summary>
    public void SetSpiritResult(uint groupId, IReadOnlyDictionary<int, uint> result)
    {
        var spirits = relicSpiritCache[groupId];
        foreach (var (slot, heroId) in result) spirits[slot] = heroId;
        heroIdListener?.OnNewHeros(groupId, result);
        if (spirits.Count >= MaxSpirits) ReportSpiritCondition(groupId, false);
    }

    /// <summary>
    /// Merges a buff poll's reply into the group that was polled, which need not be the current one by the time
    /// the reply arrives.
    /// </summary>
    public void SetBuffResult(uint groupId, IReadOnlyDictionary<int, Buff> result)
    {
        var buffs = relicBuffCache[groupId];
        foreach (var (slot, buff) in result) buffs[slot] = buff;
        buffListener?.OnNewBuffs(groupId, result);
        if (buffs.Count >= MaxBuffs) ReportBuffCondition(groupId, false);
    }

    /// <summary>
    /// Takes the spirit out of a slot, counts the catch and queues the grab. The reward is the caller's to credit.
    /// </summary>
    public GrabHeroShowData GrabSpirit(uint groupId, int index, IDictionary<uint, HeroTableData> heroes)
    {
        var spirits = relicSpiritCache[groupId];
        if (!spirits.Remove(index, out var heroId))
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "index of {0} has no hero", index));

        var row = heroes[heroId];
        var paymentType = (PaymentType)row.SelfPaymentType;
        var reward = new PaymentInfo(paymentType,
            PowerRounding.FloorOfProduct(powerController.GetPaymentPower(paymentType), row.SelfPaymentAmount));

        var isFirstCatch = !idToHeroDictionary.TryGetValue(heroId, out var hero);
        if (isFirstCatch)
        {
            idToHeroDictionary[heroId] = new Hero(heroId, 1);
            isDlcButtonShowListener?.Invoke(IsEveryBonusSpiritCaught());
        }
        else
        {
            hero!.Amount++;
        }

        spiritGrabDataCache.Enqueue(new GrabData(GrabData.GrabType.Spirit, index));
        var shouldSendRequest = spiritGrabDataCache.Count + spirits.Count > ImmediateSendThreshold;
        return new GrabHeroShowData(heroId, reward, isFirstCatch, shouldSendRequest);
    }

    /// <summary>
    /// Takes the buff out of a slot and queues the grab. An advert offer keeps its slot, as the outcome it waits for,
    /// until the advert has been watched or declined.
    /// </summary>
    public void GrabBuff(uint groupId, int index)
    {
        var buffs = relicBuffCache[groupId];
        if (!buffs.Remove(index, out var buff))
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "index of {0} has no buff", index));

        var awaitedOutcome = AwaitedOutcome(buff.Type);
        if (awaitedOutcome != GrabData.GrabType.None) buffs[index] = new Buff(awaitedOutcome, buff.EndTimestamp);
        buffGrabDataCache.Enqueue(new GrabData(buff.Type, index));
    }

    /// <summary>Frees the slot of an advert offer whose outcome is known; an empty slot is no error.</summary>
    public void OnBuffAdvertisementResult(uint groupId, int index)
    {
        if (!relicBuffCache.TryGetValue(groupId, out var buffs)) return;
        buffs.Remove(index);
        if (buffs.Count == MaxBuffs - 1) ReportBuffCondition(groupId, true);
    }

    /// <summary>Drops a buff whose end time has passed; a relic that was full of buffs takes new ones again.</summary>
    public void RemoveBuff(uint groupId, int index)
    {
        if (!relicBuffCache.TryGetValue(groupId, out var buffs)) return;
        var wasFull = buffs.Count >= MaxBuffs;
        if (buffs.Remove(index) && wasFull) ReportBuffCondition(groupId, true);
    }

    /// <summary>
    /// Takes out every queued spirit grab, oldest first, to be posted. When the relic was full before these grabs,
    /// spirit polling is asked for again at once.
    /// </summary>
    public List<GrabData> GetSpiritGrabDatas(uint groupId)
    {
        var spirits = relicSpiritCache[groupId];
        var grabs = spiritGrabDataCache.Drain();
        if (grabs.Count > 0 && grabs.Count + spirits.Count >= MaxSpirits) ReportSpiritCondition(groupId, true);
        return grabs;
    }

    /// <summary>
    /// Takes out every queued buff grab, oldest first, to be posted. When the relic was full before these grabs,
    /// buff polling is asked for again, unless an advert offer among them still fills its slot.
    /// </summary>
    public List<GrabData> GetBuffGrabDatas(uint groupId)
    {
        var buffs = relicBuffCache[groupId];
        var grabs = buffGrabDataCache.Drain();
        if (grabs.Count > 0 && grabs.Count + buffs.Count >= MaxBuffs)
            ReportBuffCondition(groupId, !ContainsAdvertisementOffer(grabs));
        return grabs;
    }

    /// <summary>
    /// Puts spirit grabs whose post never reached the server back in front of the queue, in their order and before
    /// any grab queued since, so that the next post carries them: their rewards were credited on screen already.
    /// Only for a post that got no answer; a post the server refused must not be sent again.
    /// </summary>
    public void PutBackSpiritGrabDatas(IReadOnlyList<GrabData> grabs) => spiritGrabDataCache.PutBackInFront(grabs);

    /// <summary>
    /// Replaces a group's spirits, buffs and both intervals from a container fresh from the server. Spirits that
    /// the server holds otherwise than this client thought are recorded for the crash reports. No listener is told.
    /// </summary>
    public void ChangeScene(uint groupId, ContainerBody body, IDictionary<uint, ContainerTableData> containers)
    {
        var spirits = RelicSlots.Spirits(body);
        var buffs = RelicSlots.Buffs(body);
        var row = containers[body.Id];

        if (relicSpiritCache.TryGetValue(groupId, out var oldSpirits)) LogSpiritDifferences(oldSpirits, spirits);
        relicSpiritCache[groupId] = spirits;
        relicBuffCache[groupId] = buffs;
        idToSpiritBornTimeDictionary[groupId] = Scaled(body.SpriteBornTime);
        idToBuffBornTimeDictionary[groupId] = Scaled(row.ProduceHeroTime);
    }

    /// <summary>
    /// Sets the seconds between spirit polls and reports both conditions; 1 s starts the speed-up, which a
    /// container level-up does not end.
    /// </summary>
    public void ChangeSpiritBornTime(uint groupId, uint time, bool isContainerLevelUp)
    {
        var spirits = relicSpiritCache[groupId];
        var buffs = relicBuffCache[groupId];
        if (isContainerLevelUp && idToSpiritBornTimeDictionary[groupId] == SpeedUpBornTime) return;

        idToSpiritBornTimeDictionary[groupId] = time;
        ReportSpiritCondition(groupId, spirits.Count < MaxSpirits);
        ReportBuffCondition(groupId, time != SpeedUpBornTime && buffs.Count < MaxBuffs);
    }

    /// <summary>Sets the seconds between buff polls from a base time scaled by the time factor.</summary>
    public void ChangeBuffBornTime(uint groupId, uint time)
    {
        var buffs = relicBuffCache[groupId];
        var spiritBornTime = idToSpiritBornTimeDictionary[groupId];
        idToBuffBornTimeDictionary[groupId] = Scaled(time);
        ReportBuffCondition(groupId, spiritBornTime != SpeedUpBornTime && buffs.Count < MaxBuffs);
    }

    private uint Scaled(uint seconds) => PowerRounding.FloorOfProduct(powerController.GetTimePower(), seconds);

    private void ReportSpiritCondition(uint groupId, bool shouldRequest) =>
        spawnDataSpiritListener?.OnChange(groupId, shouldRequest, idToSpiritBornTimeDictionary[groupId]);

    private void ReportBuffCondition(uint groupId, bool shouldRequest) =>
        spawnDataBuffListener?.OnChange(groupId, shouldRequest, idToBuffBornTimeDictionary[groupId]);

    private bool IsEveryBonusSpiritCaught()
    {
        for (var heroId = FirstBonusHeroId; heroId <= LastBonusHeroId; heroId++)
            if (!idToHeroDictionary.ContainsKey(heroId)) return false;
        return true;
    }

    private static GrabData.GrabType AwaitedOutcome(GrabData.GrabType offer) => offer switch
    {
        GrabData.GrabType.AdvertisementCoin => GrabData.GrabType.AdvertisementResponseCoin,
        GrabData.GrabType.AdvertisementTime => GrabData.GrabType.AdvertisementResponseTime,
        _ => GrabData.GrabType.None,
    };

    private static bool ContainsAdvertisementOffer(List<GrabData> grabs)
    {
        foreach (var grab in grabs)
            if (AwaitedOutcome(grab.Type) != GrabData.GrabType.None) return true;
        return false;
    }

    private void LogSpiritDifferences(Dictionary<int, uint> oldSpirits, Dictionary<int, uint> newSpirits)
    {
        for (var slot = 1; slot <= MaxSpirits; slot++)
        {
            if (!oldSpirits.TryGetValue(slot, out var oldId) || oldId == 0) continue;
            var newId = newSpirits.GetValueOrDefault(slot);
            if (oldId != newId)
                crashReporter.Log(string.Format(CultureInfo.InvariantCulture,
                    "Spirit Data Has Difference: Origin SpiritId: {0}, New SpiritId: {1}", oldId, newId));
        }
    }
}
