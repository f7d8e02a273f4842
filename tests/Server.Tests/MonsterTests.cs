/*
 * Checks fights on a relic that has monsters: spirits and attack buffs grabbed there take health
 * from the current monster. The tests open the relic by its id, then pass the uid from the reply
 * to polls and grabs so that these reach it and not the player's current container. EnemyAsync
 * reports the monster, and it also makes things happen, so the number and order of its calls are
 * part of each test.
 */
using System.Net;
using System.Text.Json;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class MonsterTests
{
    private const string MonsterRelic = "301";

    /// <summary>
    /// Each spirit hits for 40. Two take the first monster from 100 to 20, the third fells it for a
    /// drop of 10, and the fourth finds no monster and waits. The second monster is first reported
    /// with its full 50 and, on the next call, with 10 once the waiting hit has landed.
    /// </summary>
    [Fact]
    public async Task A_monster_takes_hits_its_fall_pays_its_drop_and_hits_without_a_monster_wait_for_the_next()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        var relic = (await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", MonsterRelic))).Json.GetProperty("container");
        var uid = relic.GetProperty("uid").GetUInt32();
        // The relic opens with enemy id and health 0; this call brings the first monster, which
        // has to stand there before the grabs can hurt it.
        var first = await EnemyAsync(server, alice);
        // Long enough for slots 1 to 4 to be filled, which the two grabs need.
        clock.Advance(40);
        await server.PollSpiritsAsync(alice, uid);

        await server.GrabAsync(alice, Grabs.Spirits(1, 2), uid);
        var hurt = await EnemyAsync(server, alice);
        await server.GrabAsync(alice, Grabs.Spirits(3, 4), uid);
        var afterKill = (await server.ReloginAsync(alice)).Json;
        var next = await EnemyAsync(server, alice);
        var nextAfterWaitingHit = await EnemyAsync(server, alice);

        Assert.Equal((0u, 0u), (relic.GetProperty("enemy_id").GetUInt32(), relic.GetProperty("enemy_hp").GetUInt32()));
        Assert.Equal((1u, 100u), first);
        Assert.Equal((1u, 20u), hurt);
        Assert.Equal(10, afterKill.GetProperty("player").GetProperty("planet_coin_1").GetInt32());
        Assert.Equal((2u, 50u), next);
        Assert.Equal((2u, 10u), nextAfterWaitingHit);
        // Spirits caught here pay no ordinary coins, so the balance stays at 500, though all four
        // still count as caught heroes.
        Assert.Equal(500, afterKill.GetProperty("player").GetProperty("coin").GetInt32());
        Assert.Contains(afterKill.GetProperty("hero").EnumerateArray(), hero => hero.GetProperty("id").GetUInt32() == 31 && hero.GetProperty("amount").GetUInt32() == 4);
    }

    [Fact]
    public async Task An_attack_buff_strikes_the_monster()
    {
        var clock = new ManualClock();
        // Picks the last entry of whatever list is drawn from, so the test depends on Attack being
        // the last buff kind for a monster relic.
        var attack = new ScriptedRandom { Choice = count => count - 1 };
        await using var server = await LocalServer.StartAsync(clock, attack);
        var alice = await server.SignUpAsync("alice");
        var uid = (await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", MonsterRelic))).Json
            .GetProperty("container").GetProperty("uid").GetUInt32();
        // Calls the monster up before the strike, so that the hit lands at once and the health can
        // be compared with 100.
        await EnemyAsync(server, alice);
        clock.Advance(10);
        await server.PollBuffsAsync(alice, uid);

        var reply = await server.GrabAsync(alice, Grabs.Json(((int)GrabType.Attack, 1)), uid);

        var outcome = Assert.Single(reply.Json.GetProperty("buff").EnumerateArray());
        Assert.Equal(((ushort)GrabType.Attack, BuffRules.AttackHit), (outcome.GetProperty("typ").GetUInt16(), outcome.GetProperty("param_a").GetUInt32()));
        Assert.Equal((1u, 100u - BuffRules.AttackHit), await EnemyAsync(server, alice));
    }

    /// <summary>
    /// A relic that is not owned and one without monsters get the same refusal, so the caller
    /// cannot tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("101")]
    [InlineData("201")]
    [InlineData("999")]
    public async Task A_relic_without_monsters_or_not_owned_has_no_monster_to_ask_for(string containerId)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        var reply = await server.CallAsync(alice, "/GetEnemy.php", ("container_id", containerId));

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
    }

    /// <summary>
    /// Asking is not a plain read: it can bring the next monster, and a later call can show a
    /// waiting hit applied. An extra call would shift the figures the tests expect.
    /// </summary>
    private static async Task<(uint Id, uint Health)> EnemyAsync(LocalServer server, Player player)
    {
        JsonElement enemy = (await server.CallAsync(player, "/GetEnemy.php", ("container_id", MonsterRelic))).Json;
        return (enemy.GetProperty("enemy_id").GetUInt32(), enemy.GetProperty("enemy_hp").GetUInt32());
    }
}
