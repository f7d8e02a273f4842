/*
 * Follows the spawn center through login, a fresh container for a known group, logout and a second
 * login. Bodies come from the fixture's helper and are altered where a test needs a null entry, a
 * duplicate slot or ids that differ from the client's. Results are read back through the getters,
 * the report list and the crash lines, which the fixture collects as the center's crash reporter.
 * The last test runs a table of operations against a group that was never logged in.
 */
using Script.Source.Backend.Api;
using Script.Source.Game;
using TallowmereTable.TableData;
using static Script.Source.Backend.Api.GrabData;

namespace Script.Tests.Spawn;

public class SpawnLifecycleTests
{
    private const uint Group = SpawnFixture.Group;
    private readonly SpawnFixture fixture = new();

    [Fact]
    public void A_fresh_container_replaces_the_slots_and_records_each_spirit_the_server_holds_otherwise()
    {
        fixture.Login(3);
        // After this the client holds 7, 2, 3 and 8 in slots 1, 2, 3 and 5: slot 1 is overwritten
        // and slot 5 is new.
        fixture.Center.SetSpiritResult(Group, new Dictionary<int, uint> { [1] = 7, [5] = 8 });
        var body = SpawnFixture.Body(SpawnFixture.ContainerOfGroup, 0, [GrabType.Crumb], 20);
        body.Spirits = [new SpiritBody { Index = 1, SpiritId = 9 }, new SpiritBody { Index = 2, SpiritId = 2 }, new SpiritBody { Index = 6, SpiritId = 4 }];
        fixture.ClearReports();

        fixture.Center.ChangeScene(Group, body, fixture.Containers);

        // The slots the client held are compared with the server's: 1 differs, 2 matches and is
        // not logged, while 3 and 5 are missing there and logged with a new id of 0. Slot 6, which
        // only the server has, gives no line.
        Assert.Equal([
            "Spirit Data Has Difference: Origin SpiritId: 7, New SpiritId: 9",
            "Spirit Data Has Difference: Origin SpiritId: 3, New SpiritId: 0",
            "Spirit Data Has Difference: Origin SpiritId: 8, New SpiritId: 0",
        ], fixture.CrashLines);
        Assert.Equal(new Dictionary<int, uint> { [1] = 9, [2] = 2, [6] = 4 }, fixture.Center.GetCurrentSpirits(Group));
        Assert.Equal([1], fixture.Center.GetCurrentBuffs(Group).Keys);
        // A fresh container is taken over silently; the views learn of it only when something asks
        // for the spawn data.
        Assert.Empty(fixture.Reports);
    }

    [Fact]
    public void Login_skips_containers_without_a_table_row_and_keeps_the_caught_spirits()
    {
        // Container 999 has no row in the table and comes first, so the login must carry on past
        // it to fill the group.
        fixture.Center.Login(
            [SpawnFixture.Body(999, 3, [], 20), SpawnFixture.Body(SpawnFixture.ContainerOfGroup, 2, [], 20)],
            [new HeroBody { Id = 5, Amount = 3 }], fixture.Containers);

        Assert.Equal(2, fixture.Center.GetCurrentSpirits(Group).Count);
        Assert.Equal(new Hero(5, 3), fixture.Center.GetAllHero()[5]);
    }

    /// <summary>
    /// The null goes in at the front of the named list, so a loop that stopped at it instead of
    /// skipping it would lose the valid entry behind it.
    /// </summary>
    [Theory]
    [InlineData("containers")]
    [InlineData("heroes")]
    [InlineData("spirits")]
    [InlineData("buffs")]
    public void Login_skips_null_entries_and_fills_the_rest(string listWithNull)
    {
        var body = SpawnFixture.Body(SpawnFixture.ContainerOfGroup, 2, [GrabType.Coin], 20);
        List<ContainerBody?> bodies = [body];
        List<HeroBody?> heroes = [new HeroBody { Id = 5, Amount = 3 }];
        switch (listWithNull)
        {
            case "containers": bodies.Insert(0, null); break;
            case "heroes": heroes.Insert(0, null); break;
            case "spirits": body.Spirits!.Insert(0, null!); break;
            case "buffs": body.Buffs!.Insert(0, null!); break;
        }

        fixture.Center.Login(bodies, heroes, fixture.Containers);

        Assert.Equal([1, 2], fixture.Center.GetCurrentSpirits(Group).Keys.Order());
        Assert.Equal([1], fixture.Center.GetCurrentBuffs(Group).Keys);
        Assert.Equal(new Hero(5, 3), fixture.Center.GetAllHero()[5]);
    }

    /// <summary>
    /// A repeated slot within one login body throws, whereas a poll reply for an occupied slot
    /// replaces what is there.
    /// </summary>
    [Fact]
    public void Two_spirits_in_one_slot_fail_the_login()
    {
        var body = SpawnFixture.Body(SpawnFixture.ContainerOfGroup, 1, [], 20);
        body.Spirits!.Add(new SpiritBody { Index = 1, SpiritId = 2 });

        Assert.Throws<ArgumentException>(() => fixture.Center.Login([body], [], fixture.Containers));
    }

    [Fact]
    public void Logout_forgets_relics_catches_and_queued_grabs_but_keeps_the_listeners()
    {
        fixture.Login(3, [GrabType.Coin], caught: [new HeroBody { Id = 1, Amount = 1 }]);
        // This catch adds hero 2 to the hero 1 given at login and queues a spirit grab, so logout
        // has both caught heroes and queues to clear.
        fixture.Center.GrabSpirit(Group, 2, fixture.Heroes);
        fixture.Center.GrabBuff(Group, 1);

        fixture.Center.Logout();
        fixture.Login(1);
        fixture.ClearReports();
        fixture.Center.RequestSpawnData(Group);

        Assert.Empty(fixture.Center.GetAllHero());
        Assert.Empty(fixture.Center.GetSpiritGrabDatas(Group));
        Assert.Empty(fixture.Center.GetBuffGrabDatas(Group));
        // Listeners are registered once, in the fixture's constructor. Reports arriving after the
        // second login therefore show that logout kept them.
        Assert.Equal(["heroes g1 [1:1]", "buffs g1 []", "spirit g1 True 20", "buff g1 True 30"], fixture.Reports);
    }

    /// <summary>
    /// Group 99 does not exist in any entry. The label beside each action is only there to name the
    /// failing operation in the test output.
    /// </summary>
    public static TheoryData<string, Action<SpawnCenter>> OperationsOnAGroup => new()
    {
        { "grab spirit", center => center.GrabSpirit(99, 1, new Dictionary<uint, HeroTableData>()) },
        { "grab buff", center => center.GrabBuff(99, 1) },
        { "new spirits", center => center.SetSpiritResult(99, new Dictionary<int, uint> { [1] = 1 }) },
        { "new buffs", center => center.SetBuffResult(99, new Dictionary<int, Buff> { [1] = new(GrabType.Coin, 1) }) },
        { "drain buffs", center => center.GetBuffGrabDatas(99) },
        { "spirit interval", center => center.ChangeSpiritBornTime(99, 20, false) },
        { "buff interval", center => center.ChangeBuffBornTime(99, 20) },
    };

    [Theory]
    [MemberData(nameof(OperationsOnAGroup))]
    public void Operations_on_an_unknown_group_fail_and_report_nothing(string operation, Action<SpawnCenter> act)
    {
        fixture.Login(3, [GrabType.Coin]);

        Assert.Throws<KeyNotFoundException>(() => act(fixture.Center));

        // Assert.True is used because it accepts a message, which carries the operation's label;
        // Assert.Empty does not.
        Assert.True(fixture.Reports.Count == 0, operation);
    }
}
