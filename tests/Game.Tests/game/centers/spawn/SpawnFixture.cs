using System.Globalization;
using Script.Data;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Spawn;

/// <summary>
/// A spawn center over two relic groups, with every report it makes written to one list as short lines
/// ("heroes g1 [1:1,2:2]", "buffs g1 [3:Coin]", "spirit g1 True 20", "buff g1 False 30", "dlc True"),
/// so that tests can check what was told and in which order.
/// </summary>
internal sealed class SpawnFixture : SpawnCenter.IHeroIdListener, SpawnCenter.IBuffListener, ICrashReporter
{
    public const uint Group = 1;
    public const uint OtherGroup = 2;
    public const uint ContainerOfGroup = 101;
    public const uint ContainerOfOtherGroup = 201;
    public const uint BuffEnd = 5000;

    /// <summary>Every hero id from 1 to 95 pays this many coins; the login puts hero n in slot n.</summary>
    public const uint CoinReward = 10;

    public readonly PowerController Power = new();
    public readonly List<string> Reports = new();
    public readonly List<string> CrashLines = new();
    public readonly Dictionary<uint, ContainerTableData> Containers = new();
    public readonly Dictionary<uint, HeroTableData> Heroes = new();
    public readonly SpawnCenter Center;

    public SpawnFixture(float timePower = 1f, float coinPower = 1f, float mpPower = 1f, uint produceHeroTime = 30,
        uint otherProduceHeroTime = 40)
    {
        Power.Login(new CelebrationBody { CoinPower = coinPower, MpPower = mpPower, TimePower = timePower });
        Containers[ContainerOfGroup] = new ContainerTableData { ID = (ushort)ContainerOfGroup, Group = (byte)Group, ProduceHeroTime = produceHeroTime };
        Containers[ContainerOfOtherGroup] = new ContainerTableData { ID = (ushort)ContainerOfOtherGroup, Group = (byte)OtherGroup, ProduceHeroTime = otherProduceHeroTime };
        for (uint heroId = 1; heroId <= 95; heroId++) AddHero(heroId, PaymentType.Coin, CoinReward);

        Center = new SpawnCenter(Power, this);
        Center.RegisterRelicListener(this, this, new ConditionReport("spirit", Reports), new ConditionReport("buff", Reports));
    }

    public void AddHero(uint heroId, PaymentType type, uint amount) =>
        Heroes[heroId] = new HeroTableData { Id = (ushort)heroId, SelfPaymentType = (byte)type, SelfPaymentAmount = amount };

    /// <summary>Logs in with the group holding spirits 1..<paramref name="spirits"/> and one buff per given type in slots 1, 2, ...</summary>
    public void Login(int spirits, GrabData.GrabType[]? buffs = null, uint spiritBornTime = 20, HeroBody[]? caught = null) =>
        Center.Login([Body(ContainerOfGroup, spirits, buffs ?? [], spiritBornTime)], caught ?? [], Containers);

    public void LoginBothGroups(int spirits, int otherSpirits, int buffs = 0, int otherBuffs = 0) =>
        Center.Login(
            [Body(ContainerOfGroup, spirits, Coins(buffs), 20), Body(ContainerOfOtherGroup, otherSpirits, Coins(otherBuffs), 25)],
            [], Containers);

    public static ContainerBody Body(uint containerId, int spirits, GrabData.GrabType[] buffs, uint spiritBornTime)
    {
        var body = new ContainerBody { Id = containerId, SpriteBornTime = spiritBornTime, Spirits = [], Buffs = [] };
        for (var slot = 1; slot <= spirits; slot++) body.Spirits.Add(new SpiritBody { Index = slot, SpiritId = (uint)slot });
        for (var slot = 1; slot <= buffs.Length; slot++)
            body.Buffs.Add(new BuffBody { Index = slot, Type = buffs[slot - 1], EndTimestamp = BuffEnd });
        return body;
    }

    public static GrabData.GrabType[] Coins(int count) => Enumerable.Repeat(GrabData.GrabType.Coin, count).ToArray();

    /// <summary>Forgets what was reported so far, so a test sees only what its own step reports.</summary>
    public void ClearReports() => Reports.Clear();

    public void OnNewHeros(uint groupId, IReadOnlyDictionary<int, uint> heroIds) =>
        Reports.Add($"heroes g{groupId} [{Slots(heroIds, id => id.ToString(CultureInfo.InvariantCulture))}]");

    public void OnNewBuffs(uint groupId, IReadOnlyDictionary<int, Buff> buffs) =>
        Reports.Add($"buffs g{groupId} [{Slots(buffs, buff => buff.Type.ToString())}]");

    void ICrashReporter.Log(string line) => CrashLines.Add(line);

    void ICrashReporter.RecordException(Exception exception) => CrashLines.Add(exception.Message);

    public void RecordDlcButton(bool shows) => Reports.Add($"dlc {shows}");

    private static string Slots<T>(IReadOnlyDictionary<int, T> slots, Func<T, string> show) =>
        string.Join(",", slots.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{show(pair.Value)}"));
}
