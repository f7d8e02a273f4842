using System.Text.Json;
using Platform.Timing;
using Script.Source.Game;
using Tallowmere.Server.Content;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;
using Tallowmere.Server.Wire;
using TallowmereTable.TableData;
using ClientPartnerBody = Script.Source.Backend.Api.PartnerBody;
using ClientPlayerBody = Script.Source.Backend.Api.PlayerBody;

namespace Tallowmere.Server.Tests;

/// <summary>The fight in the monster relic of the test tables: hero 31 hits for 40, monster 1 (100) drops 10, monster 2 (50) drops 5.</summary>
public sealed class PartnerBonusTests
{
    private const uint Now = ManualClock.Start;
    private const uint MonsterRelic = 301;
    private const uint MonsterRelicGroup = 3;
    private const uint SpiritHit = 40;
    private const uint PartnerUid = 7;

    [Theory]
    [InlineData(0u, false, 0u, 0u)] // no partner
    [InlineData(3u, false, 0u, 0u)] // a bonus-content partner of this relic, owned but not in use
    [InlineData(3u, true, 5u, 7u)] // a bonus-content partner of this relic
    [InlineData(4u, true, 9u, 11u)] // the same partner a level up: its level's row counts
    [InlineData(1u, true, 0u, 0u)] // an ordinary partner whose row names this relic
    [InlineData(2u, true, 0u, 0u)] // a bonus-content partner of another relic
    [InlineData(5u, true, 0u, 0u)] // a bonus-content partner whose bonus is below zero
    public void Spirit_hits_and_every_drop_in_its_relic_gain_the_bonus_of_the_partner_in_use(
        uint partnerId, bool inUse, uint attackBonus, uint coinBonus)
    {
        var tables = ContentTables.Load(LocalServer.FixtureTables);
        var monsters = new MonsterFight(tables, new PartnerBonuses(tables));
        var grabs = new MultiGrab(tables, new RelicSpawner(tables, new ScriptedRandom()), monsters, new RewardMultipliers(CelebrationBody.None));
        var relic = new ContainerRecord
        {
            Uid = 1,
            Id = MonsterRelic,
            Spirits = new SortedDictionary<int, uint>(Enumerable.Range(1, 7).ToDictionary(slot => slot, _ => 31u)),
            Buffs = [new BuffRecord((ushort)GrabType.Attack, 1, Now + 60)],
        };
        var user = new UserRecord
        {
            Player = new PlayerRecord { CurrentPartnerUid = inUse ? PartnerUid : 0 },
            Partners = partnerId == 0 ? [] : [new PartnerRecord(PartnerUid, partnerId)],
            Containers = [relic],
        };
        var hit = SpiritHit + attackBonus;

        grabs.Apply(user, relic, Spirits(1, 2, 3), Now);
        var waiting = user.PendingHits.ToList();
        var felledByWaitingHits = (monsters.Current(user, relic), relic.EnemyId, Drops(user));
        monsters.Current(user, relic);
        grabs.Apply(user, relic, Spirits(4), Now);
        var hurt = relic.EnemyHp;
        var buff = grabs.Apply(user, relic, [new GrabBody((ushort)GrabType.Attack, 1)], Now).BuffResponseList.Single();
        var felledByBuff = (relic.EnemyId, Drops(user));
        monsters.Current(user, relic);
        grabs.Apply(user, relic, Spirits(5, 6, 7), Now);

        Assert.Equal((attackBonus, coinBonus), ClientBonus(partnerId, inUse));
        Assert.Equal([hit, hit, hit], waiting);
        Assert.Equal(((1u, 100u), 0u, 10 + coinBonus), felledByWaitingHits);
        Assert.Equal(50 - hit, hurt);
        Assert.Equal(BuffRules.AttackHit, buff.ParameterA);
        Assert.Equal((0u, 10 + 5 + (2 * coinBonus)), felledByBuff);
        Assert.Equal((0u, 10 + 5 + 10 + (3 * coinBonus)), (relic.EnemyId, Drops(user)));
    }

    private static GrabBody[] Spirits(params int[] slots) => slots.Select(slot => new GrabBody((ushort)GrabType.Spirit, slot)).ToArray();

    /// <summary>Monster drops in the test tables are paid in the first scene currency.</summary>
    private static uint Drops(UserRecord user) => (uint)user.Player.PlanetCoins[0];

    /// <summary>The bonus the game client itself gives the same partner in the same relic group.</summary>
    private static (uint Attack, uint Coin) ClientBonus(uint partnerId, bool inUse)
    {
        var rows = JsonSerializer.Deserialize<List<PartnerTableData>>(File.ReadAllText(Path.Combine(LocalServer.FixtureTables, "Partner.json")))!;
        var table = rows.ToDictionary(row => (uint)row.Id);
        var partners = new PartnerCenter(new SystemClock());
        var bodies = partnerId == 0 ? [] : new[] { new ClientPartnerBody { Uid = PartnerUid, Id = partnerId } };
        partners.Login(new ClientPlayerBody { CurrentPartnerUid = inUse ? PartnerUid : 0 }, bodies, [], table);
        partners.GetDlcAdditionalParams(MonsterRelicGroup, table, out var attack, out var coin);
        return (attack, coin);
    }
}
