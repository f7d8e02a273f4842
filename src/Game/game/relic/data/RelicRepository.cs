/*
 * Joins the relic views to the centers that hold the game state, to the web calls and to the
 * cached tables. A registration stores the view's listeners under a group id, has the tables
 * loaded, then asks the centers to report; the nested adapters look up the listener and turn ids
 * into rows. Taking a spirit changes state at once and is noted in grabBook until
 * SendMultiGrabRequest posts it, while taking a buff posts straight away. Posts of unknown outcome
 * stay in grabBook or doubtedBuffs and are settled before further spirit grabs go out. Relic or
 * spawn registration must come before grabs, which need the tables.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Logging;
using Platform.Timing;
using Script.Services;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Data.Relic;

/// <summary>
/// The relic views' road to the game state. Its adapters sit in the centers' listener slots from its creation on
/// and hand each report to the view listener stored for the group it concerns. Grabs change the game state at once
/// and are posted later in one batch; every other change follows the server's reply.
/// </summary>
public sealed partial class RelicRepository : IRelicRepository
{
    /// <summary>How long the speed-up that a watched advert gives runs.</summary>
    private const uint AdvertisementSpeedUpSeconds = 60;

    private readonly PlayerCenter playerCenter;
    private readonly GroupCenter groupCenter;
    private readonly SpawnCenter spawnCenter;
    private readonly PartnerCenter partnerCenter;
    private readonly DecorateCenter decorateCenter;
    private readonly EventCenter eventCenter;
    private readonly CrumbCenter crumbCenter;
    private readonly MonsterCenter monsterCenter;
    private readonly IPlayerSetting playerSetting;
    private readonly ITableDataSource<ContainerTableData> containerSource;
    private readonly ITableDataSource<ItemTableData> itemSource;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<PartnerTableData> partnerSource;
    private readonly ITableDataSource<DecorateTableData> decorateSource;
    private readonly ITableDataSource<MonsterTableData> monsterSource;
    private readonly IEnvironmentWeb environmentWeb;
    private readonly IContainerWeb containerWeb;
    private readonly IClock clock;
    /// <summary>
    /// Keeps a note for each spirit grab and the one spirit post in doubt, if any; PostSpiritGrabs
    /// and SettleDoubts tell it how each post ended.
    /// </summary>
    private readonly GrabBook grabBook;
    /// <summary>
    /// Buffs whose post has an unknown outcome. A ContainerUid of 0 means that none are in doubt.
    /// </summary>
    private readonly DoubtedBuffs doubtedBuffs;

    /// <summary>
    /// The table id from the latest container report, whichever group it was for. It is 0 until the
    /// first one, and SpawnDataSpiritListener holds back spirit conditions for as long as it is 0.
    /// </summary>
    private uint containerId;
    /// <summary>
    /// This and the next four tables are null until LoadRelicTables succeeds. Adapters drop reports
    /// while their table is null, whereas the Containers, Heroes and Partners properties throw.
    /// </summary>
    private Dictionary<uint, ContainerTableData>? idToContainerDictionary;
    private Dictionary<uint, ItemTableData>? idToItemDictionary;
    private Dictionary<uint, HeroTableData>? idToHeroDictionary;
    private Dictionary<uint, PartnerTableData>? idToPartnerDictionary;
    private Dictionary<uint, DecorateTableData>? idToDecorateDictionary;
    /// <summary>
    /// Loaded apart from the other tables, by LoadMonsters. While it is null, grabs that would hit
    /// a monster are refused.
    /// </summary>
    private IDictionary<uint, MonsterTableData>? idToMonsterDictionary;

    /// <summary>
    /// This map and those below are keyed by group id and hold one listener per group: registering
    /// again for a group replaces the earlier listener.
    /// </summary>
    private readonly Dictionary<uint, IRelicItemListener> positionToItemModelPathListeners = new();
    private readonly Dictionary<uint, IContainerLevelListener> containerLevelListeners = new();
    private readonly Dictionary<uint, ISpawnDataListener> spawnDataListeners = new();
    private readonly Dictionary<uint, SpawnConditionListener> shouldRequestToSpiritDelayListeners = new();
    private readonly Dictionary<uint, SpawnConditionListener> shouldRequestToBuffDelayListeners = new();
    private readonly Dictionary<uint, IBuffListener> buffListeners = new();
    private readonly Dictionary<uint, IPartnerDataListener> partnerDataListeners = new();
    private readonly Dictionary<uint, IDecorateModelListener> decorateModelListeners = new();
    private readonly Dictionary<uint, Action> shouldRequestMonsterListeners = new();
    private readonly Dictionary<uint, Action<uint, uint, PaymentInfo?>> onMonsterHealthChangedListeners = new();

    public RelicRepository(PlayerCenter playerCenter, GroupCenter groupCenter, SpawnCenter spawnCenter,
        PartnerCenter partnerCenter, DecorateCenter decorateCenter, EventCenter eventCenter, CrumbCenter crumbCenter,
        MonsterCenter monsterCenter, IPlayerSetting playerSetting,
        [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
        [Id("cache")] ITableDataSource<ItemTableData> itemSource,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<PartnerTableData> partnerSource,
        [Id("cache")] ITableDataSource<DecorateTableData> decorateSource,
        [Id("cache")] ITableDataSource<MonsterTableData> monsterSource,
        IEnvironmentWeb environmentWeb, IContainerWeb containerWeb, IClock clock, ICrashReporter crashReporter, EngineLog log)
    {
        this.playerCenter = playerCenter;
        this.groupCenter = groupCenter;
        this.spawnCenter = spawnCenter;
        this.partnerCenter = partnerCenter;
        this.decorateCenter = decorateCenter;
        this.eventCenter = eventCenter;
        this.crumbCenter = crumbCenter;
        this.monsterCenter = monsterCenter;
        this.playerSetting = playerSetting;
        this.containerSource = containerSource;
        this.itemSource = itemSource;
        this.heroSource = heroSource;
        this.partnerSource = partnerSource;
        this.decorateSource = decorateSource;
        this.monsterSource = monsterSource;
        this.environmentWeb = environmentWeb;
        this.containerWeb = containerWeb;
        this.clock = clock;
        grabBook = new GrabBook(crashReporter, log.Info, "container", playerCenter, spawnCenter.PutBackSpiritGrabDatas);
        doubtedBuffs = new DoubtedBuffs(crashReporter);

        // The adapters go in last, when the fields they reach through their parent are set. A
        // report made during registration reaches no view, since the listener maps are still
        // empty.
        groupCenter.RegisterRelicListener(new ContainerIdListener(this), new ItemIdListener(this));
        spawnCenter.RegisterRelicListener(new HerosListener(this), new BuffListener(this),
            new SpawnDataSpiritListener(this), new SpawnDataBuffListener(this));
        partnerCenter.RegisterRelicListener(new PartnerIdListener(this));
        decorateCenter.RegisterRelicListener(new DecorateListener(this));
        monsterCenter.RegisterRelicListener(new ShouldRequestMonsterListener(this), new OnOnMonsterHealthChangedListener(this));
    }

    public ResultYieldInstruction<NoContent> RegisterRelicListener(uint groupId, IRelicItemListener itemListener,
        IContainerLevelListener containerLevelListener, IDecorateModelListener decorateModelListener)
    {
        // Stored before the tables load, because the reports requested below find their view only
        // through these maps.
        positionToItemModelPathListeners[groupId] = itemListener;
        containerLevelListeners[groupId] = containerLevelListener;
        decorateModelListeners[groupId] = decorateModelListener;
        return LoadRelicTables().MapCatching(loaded =>
        {
            // Asked for only once the tables are in, since the adapters would drop reports that
            // come earlier. The group center is not told the group, so its report goes to
            // whichever listener is stored for the group it names.
            groupCenter.RequestRelicData();
            decorateCenter.RequestRelicData(groupId);
            return loaded;
        });
    }

    public void UnregisterRelicListener(uint groupId)
    {
        // Removal goes by group alone, not by listener. When one view replaces another for the
        // same group, the old one has to unregister before the new one registers, or the new one's
        // listeners are removed.
        positionToItemModelPathListeners.Remove(groupId);
        containerLevelListeners.Remove(groupId);
        decorateModelListeners.Remove(groupId);
    }

    public ResultYieldInstruction<NoContent> RegisterSpawnListener(uint groupId, ISpawnDataListener spawnDataListener,
        IBuffListener buffListener, IPartnerDataListener partnerDataListener,
        SpawnConditionListener spiritConditionListener, SpawnConditionListener buffConditionListener)
    {
        spawnDataListeners[groupId] = spawnDataListener;
        buffListeners[groupId] = buffListener;
        partnerDataListeners[groupId] = partnerDataListener;
        shouldRequestToSpiritDelayListeners[groupId] = spiritConditionListener;
        shouldRequestToBuffDelayListeners[groupId] = buffConditionListener;
        // Fixed at the call, so a change of relic during the table load does not redirect the
        // request. The spawn data asked for is that of the current relic, so the view hears it
        // only if it registered under that same group id.
        var current = groupCenter.CurrentGroupId;
        return LoadRelicTables().MapCatching(loaded =>
        {
            spawnCenter.RequestSpawnData(current);
            partnerCenter.RequestPartnerData();
            return loaded;
        });
    }

    public void UnregisterSpawnListener(uint groupId)
    {
        spawnDataListeners.Remove(groupId);
        buffListeners.Remove(groupId);
        partnerDataListeners.Remove(groupId);
        shouldRequestToSpiritDelayListeners.Remove(groupId);
        shouldRequestToBuffDelayListeners.Remove(groupId);
    }

    public ResultYieldInstruction<NoContent> RegisterMonsterListener(uint groupId, Action shouldRequestMonster,
        Action<uint, uint, PaymentInfo?> onMonsterHealthChanged)
    {
        shouldRequestMonsterListeners[groupId] = shouldRequestMonster;
        onMonsterHealthChangedListeners[groupId] = onMonsterHealthChanged;
        // Loads the monster table only. Fetching a new monster in GetMonster also needs the
        // partner table, which a relic or spawn registration brings.
        return LoadMonsters().MapCatching(_ =>
        {
            monsterCenter.RequestData(groupId);
            return new NoContent();
        });
    }

    public void UnregisterMonsterListener(uint groupId)
    {
        shouldRequestMonsterListeners.Remove(groupId);
        onMonsterHealthChangedListeners.Remove(groupId);
    }

    public ResultYieldInstruction<GrabHeroShowData> GrabSpirit(int index)
    {
        var current = groupCenter.CurrentGroupId;
        return Brannic.RunCatching(() =>
        {
            // Has to come before the center's GrabSpirit, which takes the spirit: a refusal here
            // leaves the slot and the queue as they were.
            RefuseHitsBeforeTheMonsterTable(current, index);
            var grab = spawnCenter.GrabSpirit(current, index, Heroes);
            // The note gets this list while it is empty and CreditSpirit fills it afterwards, so
            // both must be given the same instance. Noting first means the grab is in the book
            // even if crediting throws.
            var credits = new List<PaymentInfo>(1);
            grabBook.Note(new GrabNote(index, grab.Id, credits));
            return CreditSpirit(current, grab, credits);
        });
    }

    /// <summary>
    /// A spirit that pays in hits may fell the monster, whose drop is looked up in the monster table; grabbed before
    /// that table was ever loaded, the grab fails before anything changes rather than losing the drop.
    /// </summary>
    private void RefuseHitsBeforeTheMonsterTable(uint groupId, int index)
    {
        if (idToMonsterDictionary != null) return;
        // An empty slot is not refused here, nor is a hero without a row; both are left to the
        // grab itself.
        if (!spawnCenter.GetCurrentSpirits(groupId).TryGetValue(index, out var heroId)) return;
        if (Heroes.TryGetValue(heroId, out var hero) && (PaymentType)hero.SelfPaymentType == PaymentType.Attack)
            throw TablesNotLoaded();
    }

    /// <summary>
    /// The same for an attack buff. Its hit comes back in the reply, when the server has taken the buff already, so
    /// it is refused before the post.
    /// </summary>
    private void RefuseBuffHitsBeforeTheMonsterTable(uint groupId, int index)
    {
        if (idToMonsterDictionary != null) return;
        if (spawnCenter.GetCurrentBuffs(groupId).TryGetValue(index, out var buff) && buff.Type == GrabType.Attack)
            throw TablesNotLoaded();
    }

    public ResultYieldInstruction<BuffShowData> GrabBuff(int index) => CallTime.Start(() =>
    {
        var group = groupCenter.GetCurrentGroup();
        RefuseBuffHitsBeforeTheMonsterTable(group.Id, index);
        // Read before the grab takes the buff out of its slot, because a failed post needs to know
        // what lay there.
        var lying = spawnCenter.GetCurrentBuffs(group.Id);
        spawnCenter.GrabBuff(group.Id, index);
        var grabs = spawnCenter.GetBuffGrabDatas(group.Id);
        // Pairs each queued grab with the buff it took: a grab of index 2 gives an entry 2 with
        // the buff that lay in slot 2. Grabs of slots not known to hold a buff are left out, and
        // two grabs of one index would make ToDictionary throw.
        var taken = grabs.Where(grab => lying.ContainsKey(grab.Index)).ToDictionary(grab => grab.Index, grab => lying[grab.Index]);
        // Web calls name the container by Uid, the centers by the group's Id. OnFailure stands
        // before MapCatching so that it sees failures of the post only; the other way round, an
        // error in SettleBuff would count as a lost reply and put an answered grab in doubt.
        return environmentWeb.PostMultiGrab(group.Uid, grabs)
            .OnFailure(exception => BuffPostFailed(exception, group, taken))
            .MapCatching(reply => SettleBuff(group.Id, reply));
    });

    /// <summary>
    /// A buff whose post never reached the server goes back in its slot to be grabbed again; one whose reply was lost
    /// waits for the server to tell whether it still lies there. A refused grab is final.
    /// </summary>
    private void BuffPostFailed(Exception exception, Group group, Dictionary<int, Buff> taken)
    {
        switch (PostOutcomes.Of(exception))
        {
            case PostOutcome.Refused:
                return;
            case PostOutcome.NeverSent:
                spawnCenter.SetBuffResult(group.Id, taken);
                return;
            default:
                // Kept under the container's Uid, so that the next SendMultiGrabRequest can ask
                // the server about that container even if the player has moved on.
                doubtedBuffs.Suspect(group.Uid, taken);
                return;
        }
    }

    /// <summary>
    /// Posts the queued spirit grabs. A post whose outcome is unknown is settled first: the server is asked for the
    /// container it was posted to, and only the grabs it never applied go out again, so none is counted twice.
    /// </summary>
    public ResultYieldInstruction<NoContent> SendMultiGrabRequest() => CallTime.Start(() =>
    {
        var group = groupCenter.GetCurrentGroup();
        var doubt = grabBook.Doubt;
        // A spirit doubt goes before a buff doubt, and one container is asked per call. With
        // spirits in doubt for container 7 and buffs for 9, this call asks about 7 and leaves the
        // buffs alone; once the spirit doubt is settled, a later call asks about 9.
        var asked = doubt?.Target ?? doubtedBuffs.ContainerUid;
        if (asked == 0) return PostSpiritGrabs(group);
        // The new post is chained after the settling, because settling decides which of the
        // earlier grabs go out again.
        return containerWeb.GetContainer(asked)
            .OnFailure(exception => AbandonDoubtsOnRefusal(exception))
            .MapCatching(reply => SettleDoubts(asked, reply))
            .Then(_ => PostSpiritGrabs(group));
    });

    public ResultYieldInstruction<NoContent> GetSpirit() => CallTime.Start(() =>
    {
        var group = groupCenter.GetCurrentGroup();
        return environmentWeb.GetSpirit(group.Uid).MapCatching(reply =>
        {
            spawnCenter.ChangeSpiritBornTime(group.Id, reply.SpiritBornTime, false);
            var arrived = SpiritSlots(reply);
            // Told even when the player has moved on, and under the polled container's Uid: a new
            // spirit in a slot proves to the book that an earlier grab of that slot was applied.
            grabBook.SpiritsArrived(group.Uid, arrived.Keys);
            // Spirits that arrive after the player has changed relic are not put in their slots,
            // unlike buffs in GetBuff.
            if (group.Id == groupCenter.CurrentGroupId) spawnCenter.SetSpiritResult(group.Id, arrived);
            return new NoContent();
        });
    });

    /// <summary>The new buffs go to the relic that was polled, even when the player has moved on since.</summary>
    public ResultYieldInstruction<NoContent> GetBuff() => CallTime.Start(() =>
    {
        var group = groupCenter.GetCurrentGroup();
        return environmentWeb.GetBuff(group.Uid).MapCatching(reply =>
        {
            var buffs = BuffSlots(reply);
            // A poll that brought no buffs leaves the center untouched and causes no report.
            if (buffs.Count > 0) spawnCenter.SetBuffResult(group.Id, buffs);
            return new NoContent();
        });
    });

    public void RemoveBuff(int index) => spawnCenter.RemoveBuff(groupCenter.CurrentGroupId, index);

    public List<uint> GetUncatchableIds() => [.. playerSetting.UncatchableHeroIds];

    public ResultYieldInstruction<NoContent> WatchAdvertisementResult(uint type, uint index, uint param, bool result)
    {
        // Fixed before the post, so the offer leaves the relic it was made in even if the player
        // changes relic meanwhile.
        var current = groupCenter.CurrentGroupId;
        return environmentWeb.PostAdView(index, result).MapCatching(done =>
        {
            spawnCenter.OnBuffAdvertisementResult(current, (int)index);
            if (!result) return done;
            switch ((GrabType)type)
            {
                case GrabType.AdvertisementResponseTime:
                    // The end is an absolute Unix time: a reply read at second 1000 gives 1060.
                    // The param argument plays no part in this case, only in the coin one.
                    groupCenter.SetBuffEndTimestamp(clock.UnixSeconds() + AdvertisementSpeedUpSeconds);
                    spawnCenter.ChangeSpiritBornTime(current, SpawnCenter.SpeedUpBornTime, false);
                    break;
                case GrabType.AdvertisementResponseCoin:
                    playerCenter.GetPayment(PaymentType.Coin, param);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(type), type, "no advert offer has this type");
            }
            return done;
        });
    }

    public ResultYieldInstruction<NoContent> ReloadScene() => CallTime.Start(() =>
    {
        var group = groupCenter.GetCurrentGroup();
        return containerWeb.GetContainer(group.Uid).MapCatching(reply =>
        {
            var body = reply.Container ?? throw new InvalidOperationException("the container reply holds no container");
            // The fresh container must be in place before the report is requested, or the views
            // would be shown the old state.
            spawnCenter.ChangeScene(group.Id, body, Containers);
            spawnCenter.RequestSpawnData(group.Id);
            return new NoContent();
        });
    });

    public ResultYieldInstruction<MonsterShowData> GetMonster(bool isNew)
    {
        var current = groupCenter.CurrentGroupId;
        // A monster the center already holds needs no request: its current health comes from the
        // center, its model and full health from the table.
        if (monsterCenter.TryGetMonster(current, out var known))
            return LoadMonsters().MapCatching(monsters =>
            {
                var row = monsters.Row(known.MonsterId);
                return new MonsterShowData(row.Model, known.Health, row.Hp);
            });

        // GetEnemy takes the table id of the container, not its Uid. A failure at any step, be it
        // the request, the table load or the lookup, ends in CancelRequest for the group that was
        // current at the call.
        return CallTime.Start(() =>
        {
            var enemy = environmentWeb.GetEnemy(groupCenter.GetCurrentGroup().ContainerId);
            return Brannic.Combine(enemy, LoadMonsters(), (reply, monsters) =>
            {
                var row = monsters.Row(reply.EnemyId);
                // The bonus has to be known before SetMonster, which may hand back a drop at once.
                // Such a drop is credited here and belongs to no grab's note.
                partnerCenter.GetDlcAdditionalParams(current, Partners, out _, out var coinBonus);
                var drop = monsterCenter.SetMonster(current, coinBonus, new Monster(reply.EnemyId, reply.EnemyHp), row);
                if (drop != null) playerCenter.GetPayment(drop);
                // The view starts at the table's full health, so a row with Hp 500 shows 500 of
                // 500; the health in the reply goes to the center only.
                return new MonsterShowData(row.Model, row.Hp, row.Hp);
            });
        }).OnFailure(_ => monsterCenter.CancelRequest(current));
    }

    /// <summary>Credits a grabbed spirit's reward, adding to <paramref name="credits"/> what reached the player's totals.</summary>
    private GrabHeroShowData CreditSpirit(uint groupId, GrabHeroShowData grab, List<PaymentInfo> credits)
    {
        var reward = grab.PaymentInfo;
        switch (reward.PaymentType)
        {
            // Hits are no currency: the amount goes to the monster, and the totals change only if
            // a kill yields a drop.
            case PaymentType.Attack:
                return StrikeMonster(groupId, grab, credits);
            case PaymentType.FireCracker:
                // A firecracker counts twice over, in the event's own tally and in the player's
                // totals; credits records the latter.
                eventCenter.AddFireCracker(reward.PaymentAmount);
                playerCenter.GetPayment(reward);
                credits.Add(reward);
                return grab;
            default:
                playerCenter.GetPayment(reward);
                credits.Add(reward);
                return grab;
        }
    }

    /// <summary>A spirit that pays in hits strikes the relic's monster with the partner's bonus; a kill pays the drop and posts at once.</summary>
    private GrabHeroShowData StrikeMonster(uint groupId, GrabHeroShowData grab, List<PaymentInfo> credits)
    {
        partnerCenter.GetDlcAdditionalParams(groupId, Partners, out var attackBonus, out var coinBonus);
        var attack = grab.PaymentInfo.PaymentAmount;
        // The empty table only satisfies the call: while the monster table is null, GrabSpirit
        // turns attack spirits away before they get here.
        var killed = monsterCenter.AttackMonster(groupId, attack, idToMonsterDictionary ?? new Dictionary<uint, MonsterTableData>(),
            attackBonus, coinBonus, out var drop);
        // The center gets attack and bonus apart, but the view shows their sum: 30 with a bonus of
        // 5 shows 35.
        var hit = grab with { PaymentInfo = grab.PaymentInfo with { PaymentAmount = SaturatedSum(attack, attackBonus) } };
        // Without a kill nothing reached the player's totals, so credits stays empty.
        if (!killed) return hit;
        playerCenter.GetPayment(drop);
        credits.Add(drop);
        return hit with { ShouldSendRequest = true };
    }

    private BuffShowData SettleBuff(uint groupId, PostMultiGrabResponse reply)
    {
        // Only the first outcome is read. A missing or empty list, or a null first entry, fails
        // the result before anything is credited.
        var outcome = reply.BuffResponseList is { Count: > 0 } outcomes && outcomes[0] is { } first
            ? first
            : throw new InvalidOperationException("the buff grab's reply holds no outcome");
        var amount = outcome.ParameterA;
        switch (outcome.Type)
        {
            case GrabType.Time:
                // Here the amount is itself the Unix end time and is stored as it came, whereas a
                // watched advert adds its seconds to the clock.
                groupCenter.SetBuffEndTimestamp(amount);
                spawnCenter.ChangeSpiritBornTime(groupId, SpawnCenter.SpeedUpBornTime, false);
                return new TimeShowData();
            case GrabType.Coin:
            case GrabType.RedEnvelope:
                playerCenter.GetPayment(PaymentType.Coin, amount);
                return new CoinShowData(amount);
            case GrabType.Crumb:
                // Counted before the payment below, so that the crumb being paid cannot hide that
                // it is the first.
                var isFirstCrumb = crumbCenter.GetAllCrumbs().Count == 0;
                playerCenter.GetPayment(PaymentType.Crumb, amount);
                return new CrumbShowData(amount, isFirstCrumb);
            case GrabType.AdvertisementResponseCoin:
                // Nothing is credited for an offer yet; WatchAdvertisementResult pays once the
                // advert was watched. The coin offer passes on ParameterB and then the amount, the
                // time offer the amount in both places.
                return new AdvertisementShowData(GrabType.AdvertisementResponseCoin, outcome.ParameterB, amount);
            case GrabType.AdvertisementResponseTime:
                return new AdvertisementShowData(GrabType.AdvertisementResponseTime, amount, amount);
            case GrabType.Attack:
                StrikeMonsterWithBuff(groupId, amount);
                return new AttackShowData(amount);
            default:
                throw new ArgumentOutOfRangeException(nameof(reply), outcome.Type, "no buff outcome has this type");
        }
    }

    /// <summary>A buff's hit gets no partner bonus; its kill pays the drop with the coin bonus and asks for the next monster.</summary>
    private void StrikeMonsterWithBuff(uint groupId, uint attack)
    {
        partnerCenter.GetDlcAdditionalParams(groupId, Partners, out _, out var coinBonus);
        if (!monsterCenter.AttackMonster(groupId, attack, idToMonsterDictionary ?? new Dictionary<uint, MonsterTableData>(),
                0, coinBonus, out var drop))
            return;
        // Asked for directly, as the buff's post is already answered. After a kill by a spirit the
        // request waits for AfterSpiritPost.
        monsterCenter.RequestMonster(groupId);
        playerCenter.GetPayment(drop);
    }

    private NoContent AfterSpiritPost(Group group, PostMultiGrabResponse reply)
    {
        var row = Containers.Row(group.ContainerId);
        // A monster relic left without a monster asks for the next one only here, after the server
        // has accepted the grabs, so the hits are counted before a new monster is fetched.
        if (row.ContainerType == (byte)GroupType.CookingMonster && !monsterCenter.TryGetMonster(group.Id, out _))
            monsterCenter.RequestMonster(group.Id);
        spawnCenter.ChangeSpiritBornTime(group.Id, reply.SpiritBornTime, false);
        return new NoContent();
    }

    private ResultYieldInstruction<NoContent> PostSpiritGrabs(Group group)
    {
        var grabs = grabBook.Posting(group.Uid, spawnCenter.GetSpiritGrabDatas(group.Id));
        // With nothing to post, AfterSpiritPost is skipped too: no monster is requested and the
        // spirit interval stays as it is.
        if (grabs.Count == 0) return Brannic.RunCatching(() => new NoContent());
        // Failed gets both the container posted to and the one current when the failure arrives,
        // as the player may have changed relic in between.
        return environmentWeb.PostMultiGrab(group.Uid, [.. grabs.Select(grab => grab.Grab)])
            .OnFailure(exception => grabBook.Failed(exception, group.Uid, CurrentContainerUid(), grabs))
            .MapCatching(reply =>
            {
                // Marked as applied before the follow-up work: if that throws, the grabs still do
                // not count as unposted and are not sent twice.
                grabBook.Applied(group.Uid, grabs);
                return AfterSpiritPost(group, reply);
            });
    }

    /// <summary>
    /// A grab was never applied when the server's slot still holds the spirit or buff it took; a spirit poll that
    /// brought a new one into the slot since the post went out shows it was applied (the book knows of those).
    /// </summary>
    private NoContent SettleDoubts(uint containerUid, GetContainerResponse reply)
    {
        var body = reply.Container ?? throw new InvalidOperationException("the container reply holds no container");
        // Null when no group holds this container any more; its buffs are then settled against an
        // empty set and not put back.
        var group = groupCenter.FindGroupOfContainer(containerUid);
        if (grabBook.Doubt != null)
        {
            // If the doubted grab took hero 12 from slot 3 and the server still shows 12 there, it
            // was not applied. An empty slot 3, or another hero in it, does not pass this test.
            var held = RelicSlots.Spirits(body);
            grabBook.Settle(CurrentContainerUid(), grab =>
                held.TryGetValue(grab.Grab.Index, out var heroId) && heroId == grab.Note.HeroId);
        }
        // Skipped when the container asked about is not the one the buffs were taken from, as its
        // slots say nothing about them.
        if (doubtedBuffs.ContainerUid == containerUid)
        {
            var shown = group == null ? new Dictionary<int, Buff>() : spawnCenter.GetCurrentBuffs(group.Id);
            var untaken = doubtedBuffs.Settle(RelicSlots.Buffs(body), shown);
            if (group != null && untaken.Count > 0) spawnCenter.SetBuffResult(group.Id, untaken);
        }
        return new NoContent();
    }

    private void AbandonDoubtsOnRefusal(Exception exception)
    {
        grabBook.AbandonOnRefusal(exception);
        // Only a refusal ends the doubts. After a request that never left or a lost reply they
        // stay, and the next SendMultiGrabRequest asks again.
        if (PostOutcomes.Of(exception) == PostOutcome.Refused) doubtedBuffs.Clear();
    }

    /// <summary>
    /// Read at the moment of use, not fixed at the start of a request; 0 when the current group is
    /// not among the known ones.
    /// </summary>
    private uint CurrentContainerUid() =>
        groupCenter.GetAllGroup().TryGetValue(groupCenter.CurrentGroupId, out var group) ? group.Uid : 0;

    private static Dictionary<int, uint> SpiritSlots(GetSpiritResponse reply)
    {
        var slots = new Dictionary<int, uint>();
        // A missing result gives no slots. A key that is no integer, or a hero id outside the
        // range of uint, throws and so fails the whole poll; if two keys parse to one slot, the
        // later wins.
        foreach (var (slot, heroId) in reply.SpiritResult ?? [])
            slots[int.Parse(slot, NumberStyles.Integer, CultureInfo.InvariantCulture)] = checked((uint)heroId);
        return slots;
    }

    private static Dictionary<int, Buff> BuffSlots(GetBuffResponse reply)
    {
        var slots = new Dictionary<int, Buff>();
        // Null entries are skipped, a missing type becomes the enum's zero value, and of two buffs
        // for one slot the later stays.
        foreach (var buff in reply.BuffResult ?? [])
            if (buff != null) slots[buff.Index] = new Buff(buff.Type.GetValueOrDefault(), buff.EndTimestamp);
        return slots;
    }

    private ResultYieldInstruction<NoContent> LoadRelicTables()
    {
        // The hero table stands for all five: it is assigned last, so once it is set the others
        // are too. If a load fails none is assigned, and the next registration tries again.
        if (idToHeroDictionary != null) return Brannic.RunCatching(() => new NoContent());
        return Brannic.Combine(containerSource.LoadData(), itemSource.LoadData(), heroSource.LoadData(),
            partnerSource.LoadData(), decorateSource.LoadData(), (containers, items, heroes, partners, decorates) =>
            {
                idToContainerDictionary = new Dictionary<uint, ContainerTableData>(containers);
                idToItemDictionary = new Dictionary<uint, ItemTableData>(items);
                idToPartnerDictionary = new Dictionary<uint, PartnerTableData>(partners);
                idToDecorateDictionary = new Dictionary<uint, DecorateTableData>(decorates);
                idToHeroDictionary = new Dictionary<uint, HeroTableData>(heroes);
                return new NoContent();
            });
    }

    private ResultYieldInstruction<IDictionary<uint, MonsterTableData>> LoadMonsters()
    {
        // Held in a local so that the delayed result returns the table seen here, already known
        // not to be null.
        var kept = idToMonsterDictionary;
        if (kept != null) return Brannic.RunCatching(() => kept);
        // Keeps the source's own dictionary, where the other tables are copied. A failed load
        // leaves the field null, so the next call loads again.
        return monsterSource.LoadData().MapCatching(monsters => idToMonsterDictionary = monsters);
    }

    private Dictionary<uint, ContainerTableData> Containers => idToContainerDictionary ?? throw TablesNotLoaded();
    private Dictionary<uint, HeroTableData> Heroes => idToHeroDictionary ?? throw TablesNotLoaded();
    private Dictionary<uint, PartnerTableData> Partners => idToPartnerDictionary ?? throw TablesNotLoaded();

    private static InvalidOperationException TablesNotLoaded() =>
        new("the relic's tables are not loaded yet: a relic or spawn listener registers first");

    /// <summary>
    /// Adds in 64 bits and caps the result: 4294967295 + 10 gives 4294967295 instead of wrapping
    /// round to 9.
    /// </summary>
    private static uint SaturatedSum(uint a, uint b) => (uint)Math.Min(uint.MaxValue, (ulong)a + b);
}
