/*
 * Checks how spirits and buffs appear in a relic as time passes. A ManualClock stands in for real
 * time: each test advances it, polls, and compares the newcomers with the number of whole
 * intervals gone by, up to the free slots. Polling again without moving the clock shows that
 * nothing is handed out twice. Where the kind of a buff matters, a scripted draw replaces chance.
 */
using System.Net;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class SpawnTests
{
    /// <summary>
    /// The tests count in this interval, and the spirit poll's reply is checked to report the same
    /// number.
    /// </summary>
    private const int SpiritInterval = 30;

    /// <summary>
    /// Whole intervals count: 89 seconds hold two of 30. 3000 seconds hold 100, but slot 1 is taken
    /// from the sign-up on, which leaves 14 of the 15 slots.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(89, 2)]
    [InlineData(3000, 14)]
    public async Task Spirits_come_one_per_interval_into_free_slots_and_never_past_fifteen(int seconds, int expected)
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        clock.Advance(seconds);

        var poll = await server.PollSpiritsAsync(alice);
        var repeated = await server.PollSpiritsAsync(alice);
        // One more interval brings one more spirit, except after 3000 seconds, when no slot is
        // free.
        clock.Advance(SpiritInterval);
        var next = await server.PollSpiritsAsync(alice);

        Assert.Equal(HttpStatusCode.OK, poll.Status);
        var born = Relics.NewSpirits(poll);
        Assert.Equal(expected, born.Count);
        Assert.All(born.Keys, slot => Assert.InRange(slot, 2, 15));
        Assert.All(born.Values, hero => Assert.Contains(hero, new uint[] { 11, 12 }));
        Assert.Equal(SpiritInterval, poll.Json.GetProperty("sprite_born_gap_sec").GetInt32());
        Assert.Empty(Relics.NewSpirits(repeated));
        Assert.Equal(expected == 14 ? 0 : 1, Relics.NewSpirits(next).Count);
        var standing = Relics.Spirits(await server.ContainerAsync(alice, alice.ContainerUid));
        // Adds the starting spirit, those of the first poll and the one of the last: 1 + 2 + 1 = 4
        // after 89 seconds, and 16 cut to 15 after 3000.
        Assert.Equal(Math.Min(15, 1 + expected + 1), standing.Count);
        Assert.Equal(11u, standing[1]);
    }

    /// <summary>
    /// No buff stands at the start, so all five slots can fill: 1000 seconds hold 33 intervals, of
    /// which five count.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(1000, 5)]
    public async Task Buffs_come_one_per_interval_with_their_end_times_and_never_past_five(int seconds, int expected)
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        clock.Advance(seconds);

        var poll = await server.PollBuffsAsync(alice);
        var repeated = await server.PollBuffsAsync(alice);

        var buffs = poll.Json.GetProperty("buff").EnumerateArray().ToList();
        Assert.Equal(expected, buffs.Count);
        Assert.Equal(Enumerable.Range(1, expected), buffs.Select(buff => buff.GetProperty("idx").GetInt32()));
        // The clock has not moved since the poll, so the lifetime runs from the poll itself and
        // not from the moment each interval ended; buffs born together end together.
        Assert.All(buffs, buff => Assert.Equal(clock.UnixNow + BuffRules.LifetimeSeconds, buff.GetProperty("endtimestamp").GetUInt32()));
        Assert.All(buffs, buff => Assert.Contains((GrabType)buff.GetProperty("typ").GetUInt16(), BuffRules.Kinds(monsterRelic: false)));
        Assert.Empty(repeated.Json.GetProperty("buff").EnumerateArray());
    }

    [Fact]
    public async Task A_buff_past_its_end_time_leaves_its_slot_free()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        clock.Advance(1000);
        await server.PollBuffsAsync(alice);

        // One second beyond the lifetime puts all five past their end. The container is then read
        // without a poll, which would bring new buffs into the freed slots.
        clock.Advance((int)BuffRules.LifetimeSeconds + 1);
        var container = await server.ContainerAsync(alice, alice.ContainerUid);

        Assert.Empty(container.GetProperty("buff").EnumerateArray());
    }

    [Theory]
    [InlineData(301, true)]
    [InlineData(101, false)]
    public async Task Attack_buffs_come_only_to_monster_relics(uint containerId, bool attacks)
    {
        var clock = new ManualClock();
        // Picks the last of however many choices are offered, so the result depends on the order
        // of the kinds: the last is Attack for a monster relic and RedEnvelope for another.
        var lastKind = new ScriptedRandom { Choice = count => count - 1 };
        await using var server = await LocalServer.StartAsync(clock, lastKind);
        var alice = await server.SignUpAsync("alice");
        var entered = await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", containerId.ToString()));
        // The relic is entered by its table id, but polled by the uid that the server gave this
        // player's copy.
        var uid = entered.Json.GetProperty("container").GetProperty("uid").GetUInt32();
        clock.Advance(1000);

        var poll = await server.PollBuffsAsync(alice, uid);

        var types = poll.Json.GetProperty("buff").EnumerateArray().Select(buff => (GrabType)buff.GetProperty("typ").GetUInt16()).ToList();
        Assert.Equal(5, types.Count);
        Assert.All(types, type => Assert.Equal(attacks ? GrabType.Attack : GrabType.RedEnvelope, type));
    }
}
