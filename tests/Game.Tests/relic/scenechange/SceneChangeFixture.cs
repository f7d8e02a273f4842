/*
 * Wires a SceneChangeRepository to real centers and small fixed tables, while both webs draw their
 * replies from one shared ScriptedAnswers. A test constructs the fixture, calls Login to fill the
 * player, group and spawn centers from one set of container bodies, scripts the replies it expects
 * to be asked for, and then calls the repository. The outcome is read from the centers, which the
 * repository shares with the test, or from Answers.Calls. The tables are written so that catching
 * fifteen spirits of a group opens the groups that follow it.
 */
using Platform.Services;
using Script.Data;
using Script.Data.SceneChange;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tests.Centers;
using Script.Tests.Relic;
using Script.Tests.Support;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.SceneChange;

/// <summary>
/// A scene-change repository over real centers, small tables and scripted webs. Scenes: group 1 (Pumpkin, start
/// container 1, level 2 is container 2), group 2 (Pumpkin, opened by group 1's spirits 1 to 15, start container 6),
/// group 3 (CookingMonster, opened by group 2's spirits 101 to 115, start container 11 with three unlock costs),
/// group 4 (Event, opened by group 1, start container 16, open now), group 6 (CookingMonster, opened by group 1,
/// start container 31 without costs) and group 7 (Pumpkin, closed by its status).
/// </summary>
public sealed class SceneChangeFixture : ICrashReporter
{
    public const uint HomeUid = 1001;
    public const uint SecondUid = 2001;
    public const uint LockedStart = 11;
    public const uint CostlessStart = 31;

    /// <summary>
    /// Three different payment types, so each payment shows in a balance of its own: after Login's
    /// 1000 coins and 50 each of the other two, a paid unlock leaves 700, 40 and 30.
    /// </summary>
    public static readonly PaymentInfo[] LockCosts =
        [new(PaymentType.Coin, 300), new(PaymentType.Diamond, 10), new(PaymentType.Mp, 20)];

    /// <summary>
    /// The property initializers have already run here, so Clock, Power and Groups exist. Spawn,
    /// Player and Partners need them as arguments and are therefore assigned in the body, and they
    /// must be assigned before Repository, which would otherwise be handed null.
    /// </summary>
    public SceneChangeFixture()
    {
        Power.Login(new CelebrationBody { CoinPower = 1f, MpPower = 1f, TimePower = 1f });
        // The fixture passes itself as the crash reporter. Its reporting methods are empty, so an
        // exception that is merely reported does not show up in a test.
        Spawn = new SpawnCenter(Power, this);
        Player = new PlayerCenter(Clock);
        Partners = new PartnerCenter(Clock);
        Repository = new SceneChangeRepository(new ContainerWeb(Answers), new PartnerWeb(Answers), Groups, Spawn, Monsters, Partners, Player,
            PlayerSetting, new FixedTable<HeroTableData>(Heroes()), new FixedTable<GroupTableData>(GroupRows()),
            new FixedTable<ContainerTableData>(ContainerRows()), new FixedTable<PartnerTableData>(new()
            {
                [1] = new PartnerTableData { Id = 1, PartnerGroup = 1, Model = "Pet01", Condition = 1 },
            }), Clock);
    }

    public SteppingClock Clock { get; } = new();
    public PowerController Power { get; } = new();
    public GroupCenter Groups { get; } = new();
    public SpawnCenter Spawn { get; }
    public MonsterCenter Monsters { get; } = new();
    public PartnerCenter Partners { get; }
    public PlayerCenter Player { get; }
    public IPlayerSetting PlayerSetting { get; } = new PlayerSetting(new InMemoryPreferences());
    public ScriptedAnswers Answers { get; } = new();
    public SceneChangeRepository Repository { get; }

    /// <summary>
    /// Logs in at the home scene (group 1 at level 2) and the other containers given, with spirits 1 to
    /// <paramref name="caughtOfFirst"/> of group 1 and 101 to 100 + <paramref name="caughtOfSecond"/> of group 2 caught.
    /// </summary>
    public void Login(int caughtOfFirst, int caughtOfSecond = 0, uint[]? unlocked = null, uint coins = 1000, params ContainerBody[] others)
    {
        // The home body goes first and stands in container 2, which is group 1 at level 2.
        // Groups.Login below names the same uid as the current container, so the two must stay in
        // step.
        var bodies = new List<ContainerBody> { RelicFixture.Body(HomeUid, 2) };
        bodies.AddRange(others);
        // Range takes a start and a count, so 15 yields ids 1 to 15 or 101 to 115, and 0 yields
        // none. A count above 15 would name spirits that have no row in Heroes.
        var caught = Enumerable.Range(1, caughtOfFirst).Select(id => new HeroBody { Id = (uint)id, Amount = 1 })
            .Concat(Enumerable.Range(101, caughtOfSecond).Select(id => new HeroBody { Id = (uint)id, Amount = 1 })).ToList();
        // Groups and Spawn get the same table instance, with rows equal to those the repository
        // was built with, so the three agree on which group a container belongs to.
        var containers = ContainerRows();
        Player.Login(new PlayerBody { Coin = coins, Gold = 50, Mp = 50 });
        Groups.Login(HomeUid, unlocked, bodies, containers);
        Spawn.Login(bodies, caught, containers);
    }

    /// <summary>
    /// Scripts the side counts before asking, because the repository's call draws its reply from
    /// Answers. The counts are keyed by container uid as text; without sides the reply is an empty
    /// dictionary, and a uid given twice makes ToDictionary throw.
    /// </summary>
    public List<SceneShowData> Scenes(GroupType type, params (string Uid, int Count)[] sides)
    {
        Answers.Reply(sides.ToDictionary(side => side.Uid, side => side.Count));
        return Repository.GetAllScene((uint)type).ReadValue();
    }

    public void Log(string line) { }

    public void RecordException(Exception exception) { }

    /// <summary>
    /// Fifteen rows for each of the two groups, which is as many as the next group needs: Login(15)
    /// completes group 1, while Login(14) leaves it one short.
    /// </summary>
    private static Dictionary<uint, HeroTableData> Heroes()
    {
        var heroes = new Dictionary<uint, HeroTableData>();
        for (uint id = 1; id <= 15; id++) heroes[id] = new HeroTableData { Id = (ushort)id, GroupId = 1, Model = $"Hero{id}" };
        for (uint id = 101; id <= 115; id++) heroes[id] = new HeroTableData { Id = (ushort)id, GroupId = 2, Model = $"Hero{id}" };
        return heroes;
    }

    /// <summary>
    /// The rows go in from group 7 down to group 1, so a list in ascending group order cannot come
    /// from the order of insertion.
    /// </summary>
    private static Dictionary<uint, GroupTableData> GroupRows() => new()
    {
        [7] = Group(7, GroupType.Pumpkin, 0, 41, status: 0),
        [6] = Group(6, GroupType.CookingMonster, 1, CostlessStart),
        [4] = Group(4, GroupType.Event, 1, 16),
        [3] = Group(3, GroupType.CookingMonster, 2, LockedStart),
        [2] = Group(2, GroupType.Pumpkin, 1, 6),
        [1] = Group(1, GroupType.Pumpkin, 0, 1),
    };

    /// <summary>
    /// Text and name columns are derived from the id: group 3 gets name 503 and model "Relic03". A
    /// previous group of 0 means that no group has to be completed first, and a status of 0 closes
    /// the group. The casts narrow without a check, so ids must fit a ushort.
    /// </summary>
    private static GroupTableData Group(uint id, GroupType type, uint previous, uint start, ushort status = 1) => new()
    {
        Id = (ushort)id, Name = (ushort)(500 + id), Model = $"Relic0{id}", GroupPaymentType = (byte)PaymentType.Coin,
        PreviousGroupId = (ushort)previous, StartContainerId = (ushort)start, TitleColor = "E8822A", Status = status, GroupType = (byte)type,
    };

    /// <summary>
    /// Builds a new dictionary on every call, so a caller that changes its copy does not affect the
    /// tables of the repository. Each start container named in GroupRows needs a row here with the
    /// matching group.
    /// </summary>
    public static Dictionary<uint, ContainerTableData> ContainerRows() => new()
    {
        [1] = Container(1, 1, 1, GroupType.Pumpkin),
        [2] = Container(2, 1, 2, GroupType.Pumpkin),
        [6] = Container(6, 2, 1, GroupType.Pumpkin),
        [LockedStart] = Container(LockedStart, 3, 1, GroupType.CookingMonster, LockCosts),
        [16] = Container(16, 4, 1, GroupType.Event, open: "2020-01-01T00:00:00+00:00", close: "2099-01-01T00:00:00+00:00"),
        [CostlessStart] = Container(CostlessStart, 6, 1, GroupType.CookingMonster),
        [41] = Container(41, 7, 1, GroupType.Pumpkin),
    };

    /// <summary>
    /// Builds one level of a group: container 11 of group 3 at level 1 gets name 611 and icon
    /// "Relic03_Lv1". The costs are spread over three fixed column pairs, so a fourth cost would be
    /// dropped silently.
    /// </summary>
    private static ContainerTableData Container(uint id, uint group, byte level, GroupType type, PaymentInfo[]? costs = null,
        string open = "", string close = "")
    {
        costs ??= [];
        // Gives null past the end of the list, which the columns below turn into type 0 and amount
        // 0. With LockCosts, index 1 gives the 10 diamonds; without costs all three pairs are
        // zero.
        PaymentInfo? Cost(int index) => index < costs.Length ? costs[index] : null;
        return new ContainerTableData
        {
            ID = (ushort)id, Name = (ushort)(600 + id), Icon = $"Relic0{group}_Lv{level}", Level = level, Group = (byte)group,
            ContainerType = (byte)type, ProduceHeroTime = 30, OpenTime = open, CloseTime = close,
            UnlockType1 = (byte)(Cost(0)?.PaymentType ?? 0), UnlockAmount1 = Cost(0)?.PaymentAmount ?? 0,
            UnlockType2 = (byte)(Cost(1)?.PaymentType ?? 0), UnlockAmount2 = Cost(1)?.PaymentAmount ?? 0,
            UnlockType3 = (byte)(Cost(2)?.PaymentType ?? 0), UnlockAmount3 = Cost(2)?.PaymentAmount ?? 0,
        };
    }

    /// <summary>
    /// Passes each supported call to the script under a text made of its name and argument, such as
    /// "GetContainerById 6". Tests compare these texts with Answers.Calls, so a change of wording
    /// here breaks their expectations.
    /// </summary>
    private sealed class ContainerWeb(ScriptedAnswers answers) : IContainerWeb
    {
        /// <summary>
        /// The script answers with a concrete Dictionary, and the mapping casts it to the read-only
        /// interface that the web's signature asks for.
        /// </summary>
        public ResultYieldInstruction<IReadOnlyDictionary<string, int>> GetContainerSideInfo() =>
            answers.Next<Dictionary<string, int>>("GetContainerSideInfo").MapCatching(sides => (IReadOnlyDictionary<string, int>)sides);

        public ResultYieldInstruction<GetContainerResponse> GetContainer(uint containerUid) => answers.Next<GetContainerResponse>($"GetContainer {containerUid}");

        public ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint containerId) =>
            answers.Next<GetContainerByIdResponse>($"GetContainerById {containerId}");

        /// <summary>
        /// Throws at the call instead of drawing a reply, so a level-up cannot use up an answer
        /// meant for another request.
        /// </summary>
        public ResultYieldInstruction<NoContent> PostContainerLevelUp() => throw new NotSupportedException();

        public ResultYieldInstruction<NoContent> PostContainerUnlock(uint containerId) => answers.Next<NoContent>($"PostContainerUnlock {containerId}");
    }

    /// <summary>
    /// Buying is the one partner request that can be scripted; the others throw when called.
    /// </summary>
    private sealed class PartnerWeb(ScriptedAnswers answers) : IPartnerWeb
    {
        public ResultYieldInstruction<PutPartnerUnuseResponse> PutPartnerUnuse() => throw new NotSupportedException();

        public ResultYieldInstruction<GetPartnerPlaceResponse> GetPartnerPlace() => throw new NotSupportedException();

        public ResultYieldInstruction<PutPartnerUseResponse> PutPartnerUse(uint partnerUid) => throw new NotSupportedException();

        public ResultYieldInstruction<PostPartnerLevelUpResponse> PostPartnerLevelUp(uint partnerUid) => throw new NotSupportedException();

        public ResultYieldInstruction<PostBuyPartnerResponse> PostBuyPartner(uint partnerId) => answers.Next<PostBuyPartnerResponse>($"PostBuyPartner {partnerId}");
    }
}
