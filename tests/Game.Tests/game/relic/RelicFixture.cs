using Platform.Logging;
using Platform.Services;
using Script.Data;
using Script.Data.Relic;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tests.Centers;
using Script.Tests.Support;
using Script.Tools;
using TallowmereTable.TableData;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic;

/// <summary>
/// A relic repository over real centers, small tables and scripted webs. Three relics: a Pumpkin relic (group 1,
/// container 11 with uid 1001), a second Pumpkin relic (group 2, container 21, uid 2001) and a monster relic
/// (group 3, container 31, uid 3001).
/// </summary>
public sealed class RelicFixture : ICrashReporter
{
    public const uint Pumpkin = 1;
    public const uint PumpkinUid = 1001;
    public const uint OtherPumpkin = 2;
    public const uint OtherPumpkinUid = 2001;
    public const uint MonsterRelic = 3;
    public const uint MonsterRelicUid = 3001;
    public const uint SpiritBornTime = 20;

    /// <summary>Heroes 1 to 15 pay 10 coins each, so a relic can be filled with them.</summary>
    public const uint CoinHeroReward = 10;
    public const uint MpHero = 50;
    public const uint FireCrackerHero = 60;
    public const uint AttackHero = 70;
    public const uint DlcHero = 80;

    /// <summary>The selected bonus-content partner's bonus in the monster relic: +5 per spirit hit, +7 coins per drop.</summary>
    public const uint PartnerAttackBonus = 5;
    public const uint PartnerCoinBonus = 7;

    public const uint MonsterId = 7;
    public const uint MonsterHp = 100;
    public const uint MonsterDropCoins = 40;

    public RelicFixture(float coinPower = 1f, float mpPower = 1f, float timePower = 1f)
    {
        Power.Login(new CelebrationBody { CoinPower = coinPower, MpPower = mpPower, TimePower = timePower });
        ContainerTable = new FixedTable<ContainerTableData>(Containers);
        PartnerTable = new FixedTable<PartnerTableData>(PartnerRows);
        Player = new PlayerCenter(Clock);
        Spawn = new SpawnCenter(Power, this);
        Partners = new PartnerCenter(Clock);
        Web = new FakeEnvironmentWeb(Answers);
        Repository = new RelicRepository(Player, Groups, Spawn, Partners, Decorates, Events, Crumbs, Monsters,
            PlayerSetting, ContainerTable, ItemTable, HeroTable, PartnerTable, DecorateTable, MonsterTable,
            Web, new FakeContainerWeb(Answers), Clock, this, CollectingLog());
    }

    public SteppingClock Clock { get; } = new();
    public PowerController Power { get; } = new();
    public PlayerCenter Player { get; }
    public GroupCenter Groups { get; } = new();
    public SpawnCenter Spawn { get; }
    public PartnerCenter Partners { get; }
    public DecorateCenter Decorates { get; } = new();
    public EventCenter Events { get; } = new();
    public CrumbCenter Crumbs { get; } = new();
    public MonsterCenter Monsters { get; } = new();
    public IPlayerSetting PlayerSetting { get; } = new PlayerSetting(new InMemoryPreferences());
    public ScriptedAnswers Answers { get; } = new();
    public FakeEnvironmentWeb Web { get; }
    public List<string> CrashLines { get; } = new();

    /// <summary>The engine log's info lines: what became of each grab post.</summary>
    public List<string> LogLines { get; } = new();

    private EngineLog CollectingLog()
    {
        var log = new EngineLog();
        log.Subscribe((_, line) => LogLines.Add(line));
        return log;
    }
    public RelicRepository Repository { get; }

    public Dictionary<uint, ContainerTableData> Containers { get; } = new()
    {
        [11] = new ContainerTableData { ID = 11, Group = 1, Level = 2, ProduceHeroTime = 30, ContainerType = 1 },
        [21] = new ContainerTableData { ID = 21, Group = 2, Level = 1, ProduceHeroTime = 40, ContainerType = 1 },
        [31] = new ContainerTableData { ID = 31, Group = 3, Level = 1, ProduceHeroTime = 50, ContainerType = 3 },
    };

    public FixedTable<ContainerTableData> ContainerTable { get; }
    public FixedTable<HeroTableData> HeroTable { get; } = new(Heroes());
    public FixedTable<ItemTableData> ItemTable { get; } =
        new(new() { [5] = new ItemTableData { Id = 5, Position = 2, Model = "Lamp" } });
    public FixedTable<DecorateTableData> DecorateTable { get; } =
        new(new() { [9] = new DecorateTableData { Id = 9, Model = "Tree" } });
    public FixedTable<PartnerTableData> PartnerTable { get; }

    public Dictionary<uint, PartnerTableData> PartnerRows { get; } = new()
    {
        [1201] = new PartnerTableData
        {
            Id = 1201, PartnerGroup = 12, Model = "Cat", ParamA = (int)MonsterRelic,
            ParamB = (int)PartnerAttackBonus, ParamC = (int)PartnerCoinBonus,
        },
    };
    public FixedTable<MonsterTableData> MonsterTable { get; } = new(new()
    {
        [MonsterId] = new MonsterTableData
        {
            Id = (ushort)MonsterId, Model = "Ogre", Hp = MonsterHp, DropType = (ushort)PaymentType.Coin,
            DropAmount = (ushort)MonsterDropCoins,
        },
    });

    /// <summary>A container holding the given heroes in slots 1, 2, ... and the given buffs in slots 1, 2, ....</summary>
    public static ContainerBody Body(uint uid, uint id, IEnumerable<uint>? heroes = null, GrabType[]? buffs = null,
        uint enemyId = 0, uint enemyHp = 0, uint itemUse = 0, uint foreground = 0)
    {
        var body = new ContainerBody
        {
            Uid = uid, Id = id, SpriteBornTime = SpiritBornTime, Spirits = [], Buffs = [], Items = [],
            EnemyId = enemyId, EnemyHp = enemyHp, ItemUse = itemUse, ForegroundDecorate = foreground,
        };
        var slot = 1;
        foreach (var heroId in heroes ?? []) body.Spirits.Add(new SpiritBody { Index = slot++, SpiritId = heroId });
        slot = 1;
        foreach (var type in buffs ?? []) body.Buffs.Add(new BuffBody { Index = slot++, Type = type, EndTimestamp = SteppingClock.StartSeconds + 600 });
        return body;
    }

    /// <summary>Heroes 1, 2, ... n: a relic of n coin spirits.</summary>
    public static IEnumerable<uint> CoinHeroes(int count) => Enumerable.Range(1, count).Select(id => (uint)id);

    /// <summary>Logs in with the given relics, the first of them current, as the login fills the centers.</summary>
    public void Login(params ContainerBody[] bodies) => Login([], bodies);

    /// <summary>Logs in with the given heroes caught once before.</summary>
    public void Login(uint[] caught, params ContainerBody[] bodies)
    {
        Player.Login(new PlayerBody());
        Groups.Login(bodies[0].Uid, [], bodies, Containers);
        Spawn.Login(bodies, caught.Select(id => new HeroBody { Id = id, Amount = 1 }), Containers);
        Monsters.Login(bodies, Containers);
        Decorates.Login(bodies, [9], Containers);
    }

    /// <summary>Selects the bonus-content partner whose bonus counts in the monster relic, standing there.</summary>
    public void SelectDlcPartner() => SelectDlcPartner(MonsterRelicUid);

    /// <summary>Selects the bonus-content partner, standing in the relic of a container.</summary>
    public void SelectDlcPartner(uint standingInUid) =>
        Partners.Login(new PlayerBody { CurrentPartnerUid = 900, PartnerLocateContainerUid = standingInUid },
            [new PartnerBody { Id = 1201, Uid = 900 }], Groups.GetAllGroup().Values, PartnerRows);

    /// <summary>Registers the views of the current relic, as the relic view, spawn view and monster fight do when shown.</summary>
    public RelicViews ShowRelic()
    {
        var views = new RelicViews();
        var group = Groups.CurrentGroupId;
        Assert.True(Repository.RegisterRelicListener(group, views, views, views).Read().IsSuccess);
        Assert.True(Repository.RegisterSpawnListener(group, views, views, views, views.SpiritCondition, views.BuffCondition)
            .Read().IsSuccess);
        Assert.True(Repository.RegisterMonsterListener(group, views.OnShouldRequestMonster, views.OnMonsterHealthChanged)
            .Read().IsSuccess);
        return views;
    }

    /// <summary>Enters another relic of the login, as the scene change does.</summary>
    public void Enter(uint groupId) => Groups.CurrentGroupId = groupId;

    public void Log(string line) => CrashLines.Add(line);

    public void RecordException(Exception exception) => CrashLines.Add(exception.Message);

    public static Dictionary<uint, HeroTableData> Heroes()
    {
        var heroes = new Dictionary<uint, HeroTableData>();
        for (uint id = 1; id <= 15; id++) heroes[id] = Hero(id, PaymentType.Coin, CoinHeroReward);
        heroes[MpHero] = Hero(MpHero, PaymentType.Mp, 7);
        heroes[FireCrackerHero] = Hero(FireCrackerHero, PaymentType.FireCracker, 3);
        heroes[AttackHero] = Hero(AttackHero, PaymentType.Attack, 10);
        heroes[DlcHero] = Hero(DlcHero, PaymentType.Dlc1, 5);
        return heroes;
    }

    /// <summary>A friend pays twice what the player's own relic pays.</summary>
    private static HeroTableData Hero(uint id, PaymentType type, uint amount) => new()
    {
        Id = (ushort)id, Model = $"Hero{id}", SelfPaymentType = (byte)type, SelfPaymentAmount = amount,
        FriendPaymentType = (byte)type, FriendPaymentAmount = amount * 2,
    };
}
