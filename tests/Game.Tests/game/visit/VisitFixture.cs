using Platform.Logging;
using Script.Data.Visit;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Centers;
using Script.Tests.Relic;
using Script.Tests.Support;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Visit;

/// <summary>
/// A visit repository over a real visit center, small tables and a scripted web. A friend's relics: group 1
/// (container 11, Pumpkin), group 2 (container 21, Pumpkin), group 3 (container 31, a monster relic) and group 4
/// (container 41, an Event scene, never listed).
/// </summary>
public sealed class VisitFixture : ICrashReporter
{
    public const uint Friend = 7;
    public const uint OtherFriend = 8;
    public const uint MonsterId = 7;

    public VisitFixture(float coinPower = 1f)
    {
        Power.Login(new CelebrationBody { CoinPower = coinPower, MpPower = 1f, TimePower = 1f });
        Center = new VisitCenter(Power);
        Player = new PlayerCenter(Clock);
        Player.Login(new PlayerBody());
        Repository = new VisitRepository(Center, Player, new FakeVisitWeb(Answers),
            new FixedTable<ContainerTableData>(Containers()),
            new FixedTable<ItemTableData>(new() { [5] = new ItemTableData { Id = 5, Position = 2, Model = "Lamp" } }),
            new FixedTable<HeroTableData>(RelicFixture.Heroes()),
            new FixedTable<GroupTableData>(Groups()),
            new FixedTable<PartnerTableData>(new() { [1201] = new PartnerTableData { Id = 1201, PartnerGroup = 12, Model = "Cat" } }),
            new FixedTable<DecorateTableData>(new() { [9] = new DecorateTableData { Id = 9, Model = "Tree" } }),
            new FixedTable<MonsterTableData>(new() { [MonsterId] = new MonsterTableData { Id = (ushort)MonsterId, Model = "Ogre", Hp = 100 } }),
            Clock, this, CollectingLog());
    }

    public SteppingClock Clock { get; } = new();
    public PowerController Power { get; } = new();
    public VisitCenter Center { get; }
    public PlayerCenter Player { get; }
    public ScriptedAnswers Answers { get; } = new();
    public List<string> CrashLines { get; } = new();

    /// <summary>The engine log's info lines: what became of each grab post.</summary>
    public List<string> LogLines { get; } = new();

    private EngineLog CollectingLog()
    {
        var log = new EngineLog();
        log.Subscribe((_, line) => LogLines.Add(line));
        return log;
    }
    public VisitRepository Repository { get; }

    /// <summary>The friend's home reply for one of the friend's containers, with coin spirits 1, 2, ... in slots 1, 2, ....</summary>
    public static GetFriendHomeResponse Home(uint uid, uint containerId, uint visitUid, uint visitLog = 0, int spirits = 3,
        uint partnerId = 0, uint partnerLocateUid = 0, uint enemyId = 0, uint enemyHp = 0) => new()
    {
        Container = RelicFixture.Body(uid, containerId, RelicFixture.CoinHeroes(spirits), enemyId: enemyId, enemyHp: enemyHp,
            itemUse: 5, foreground: 9),
        VisitUid = visitUid,
        VisitLog = visitLog,
        PartnerId = partnerId,
        PartnerLocateContainerUid = partnerLocateUid,
    };

    /// <summary>Opens a first visit of a friend, as the friend list does.</summary>
    public VisitRelicShowData Visit(uint friendUid, GetFriendHomeResponse home)
    {
        Answers.Reply(home);
        return Repository.GetVisitRelicShowData(friendUid, 0).ReadValue();
    }

    /// <summary>Shows another scene of the friend visited, as the friend scene list does.</summary>
    public VisitRelicShowData Switch(uint groupId, GetFriendHomeResponse home)
    {
        Answers.Reply(home);
        return Repository.GetVisitRelicShowData(0, groupId).ReadValue();
    }

    /// <summary>Learns of another of the friend's scenes, as the friend scene list does.</summary>
    public void KnowScene(uint uid, uint containerId) =>
        Center.SetAllGroup([new SideInfoBody { Uid = uid, ContainerId = containerId }], Containers());

    public void Grab(params int[] slots)
    {
        foreach (var slot in slots) Assert.True(Repository.VisitGrabSpirit(slot).Read().IsSuccess);
    }

    public void Log(string line) => CrashLines.Add(line);

    public void RecordException(Exception exception) => CrashLines.Add(exception.Message);

    private static Dictionary<uint, ContainerTableData> Containers() => new()
    {
        [11] = new ContainerTableData { ID = 11, Group = 1, Level = 2, ContainerType = 1, Icon = "Photo1" },
        [21] = new ContainerTableData { ID = 21, Group = 2, Level = 1, ContainerType = 1, Icon = "Photo2" },
        [31] = new ContainerTableData { ID = 31, Group = 3, Level = 1, ContainerType = 3, Icon = "Photo3" },
        [41] = new ContainerTableData { ID = 41, Group = 4, Level = 1, ContainerType = 2, Icon = "Photo4" },
    };

    private static Dictionary<uint, GroupTableData> Groups() => new()
    {
        [1] = new GroupTableData { Id = 1, Model = "Garden", GroupType = 1, TitleColor = "FF0000" },
        [2] = new GroupTableData { Id = 2, Model = "Attic", GroupType = 1, TitleColor = "00FF00" },
        [3] = new GroupTableData { Id = 3, Model = "Kitchen", GroupType = 3, TitleColor = "0000FF" },
        [4] = new GroupTableData { Id = 4, Model = "Fair", GroupType = 1, TitleColor = "FFFFFF" },
    };
}
