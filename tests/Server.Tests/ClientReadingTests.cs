/*
 * Plays through the server's main screens and reads each reply into the client's records, so a
 * renamed or retyped member shows up as a wrong value or a failed read. The three tests cover a
 * player's own relic, a visit to a seeded friend and a fixture with a crowded relic. Calls run in
 * the order a client needs: later requests use uids or offers from earlier replies, and the final
 * reads show what the grabs changed. Time moves only through a manual clock.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>The play replies as the game client reads them, with its own records and reader settings.</summary>
public sealed class ClientReadingTests
{
    [Fact]
    public async Task A_round_of_play_reads_into_the_clients_records()
    {
        var clock = new ManualClock();
        // Each random choice takes the last option, which makes the spirit and buff that appear
        // predictable.
        var draw = new ScriptedRandom { Choice = count => count - 1 };
        await using var server = await LocalServer.StartAsync(clock, draw);
        var alice = await server.SignUpAsync("alice");
        var relic = Read<GetContainerByIdResponse>(await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", "301"))).Container!;
        // The relic was read with enemy id 0; after this call the relic holds enemy 1 with 100
        // health.
        var enemy = Read<GetEnemyResponse>(await server.CallAsync(alice, "/GetEnemy.php", ("container_id", "301")));
        // Ten seconds equals the relic's birth interval, so the poll below finds exactly one
        // spirit, at index 1.
        clock.Advance(10);

        var spirits = Read<GetSpiritResponse>(await server.PollSpiritsAsync(alice, relic.Uid));
        var buffs = Read<GetBuffResponse>(await server.PollBuffsAsync(alice, relic.Uid));
        // Serialised from the client's own record, so the request format is tested together with
        // the replies. Both entries use index 1: spirits and buffs are numbered separately.
        var grabData = JsonSerializer.Serialize(new List<GrabData> { new(GrabData.GrabType.Spirit, 1), new(GrabData.GrabType.Attack, 1) });
        var grab = Read<PostMultiGrabResponse>(await server.GrabAsync(alice, grabData, relic.Uid));
        var container = Read<GetContainerResponse>(await server.CallAsync(alice, "/GetContainer.php",
            ("container_uid", relic.Uid.ToString(CultureInfo.InvariantCulture)))).Container!;
        var sideInfo = Read<Dictionary<string, int>>(await server.CallAsync(alice, "/GetContainerSideInfo.php"));
        var place = Read<GetPartnerPlaceResponse>(await server.CallAsync(alice, "/GetPartnerPlace.php"));

        Assert.Equal((301u, 0u), (relic.Id, relic.EnemyId));
        Assert.Equal((1u, 100u), (enemy.EnemyId, enemy.EnemyHp));
        Assert.Equal([new KeyValuePair<string, int>("1", 31)], spirits.SpiritResult);
        // After a birth the interval starts again at the current time, so no part of the ten
        // seconds is carried over.
        Assert.Equal((clock.UnixNow, 10u), (spirits.SpiritBornStartTimestamp, spirits.SpiritBornTime));
        var buff = Assert.Single(buffs.BuffResult!);
        Assert.Equal((GrabData.GrabType.Attack, 1, clock.UnixNow + BuffRules.LifetimeSeconds), (buff.Type, buff.Index, buff.EndTimestamp));
        var outcome = Assert.Single(grab.BuffResponseList!);
        Assert.Equal((GrabData.GrabType.Attack, BuffRules.AttackHit), (outcome.Type, outcome.ParameterA));
        Assert.Equal(10u, grab.SpiritBornTime);
        // The expected health lists each hit apart: 40 for the grabbed spirit, then the attack
        // buff's own hit, from a starting 100.
        Assert.Equal((1u, 100u - 40u - BuffRules.AttackHit), (container.EnemyId, container.EnemyHp));
        Assert.Empty(container.Spirits!);
        // The side info is keyed by the relic's uid as text. The count is 0 because the only
        // spirit has just been grabbed.
        Assert.Equal(0, sideInfo[relic.Uid.ToString(CultureInfo.InvariantCulture)]);
        Assert.Equal(0u, place.ContainerUid);
    }

    [Fact]
    public async Task A_friend_visit_reads_into_the_clients_records()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        // The third friend is used because it is the one with three relics, including monster
        // relic 301.
        var friend = SeededFriends.Uids[2].ToString(CultureInfo.InvariantCulture);

        var sides = Read<List<SideInfoBody>>(await server.CallAsync(alice, "/GetFriendContainerSideInfo.php", ("f_uid", friend)));
        var monsterSide = sides.Single(side => side.ContainerId == 301);
        var home = Read<GetFriendHomeResponse>(await server.CallAsync(alice, "/GetFriendHome.php",
            ("f_uid", friend), ("container_uid", monsterSide.Uid.ToString(CultureInfo.InvariantCulture))));
        var grabData = JsonSerializer.Serialize(new List<GrabData> { new(GrabData.GrabType.Spirit, 3) });
        // The grab names the visit, not the friend or the relic, so the friend's home has to be
        // fetched first to obtain the visit uid.
        var grabbed = await server.CallAsync(alice, "/PostFriendMultiGrab.php",
            ("visit_uid", home.VisitUid.ToString(CultureInfo.InvariantCulture)), ("grab_data", grabData));

        Assert.Equal([101u, 201u, 301u], sides.Select(side => side.ContainerId));
        Assert.Equal(12u, monsterSide.SpiritAmount);
        Assert.Equal((monsterSide.Uid, 301u, 1u, 100u), (home.Container!.Uid, home.Container.Id, home.Container.EnemyId, home.Container.EnemyHp));
        Assert.Equal(12, home.Container.Spirits!.Count);
        Assert.Equal((0u, "[FF0000]Hello[-] there", 0u, 0u), (home.VisitLog, home.Message, home.PartnerId, home.PartnerLocateContainerUid));
        Assert.Equal(HttpStatusCode.NoContent, grabbed.Status);
        // The visitor starts with 100 mp, and the one grabbed spirit adds 6.
        Assert.Equal(100 + 6, await server.BalanceAsync(alice, "mp"));
    }

    [Fact]
    public async Task The_relic_screens_calls_over_the_busy_fixture_are_served_and_read_into_the_clients_records()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock(), fixture: ServerFixture.BusyMonsterRelic);
        var busy = await server.SignInAsync(BusyMonsterRelic.Account, BusyMonsterRelic.Password);
        var uid = busy.ContainerUid.ToString(CultureInfo.InvariantCulture);

        var enemy = Read<GetEnemyResponse>(await server.CallAsync(busy, "/GetEnemy.php", ("container_id", "301")));
        var spirits = Read<GetSpiritResponse>(await server.PollSpiritsAsync(busy));
        var buffs = Read<GetBuffResponse>(await server.PollBuffsAsync(busy));
        // The advertisement at index 3 pays nothing when grabbed. It answers with an offer, which
        // the following ad view call accepts by sending the same index.
        var grabData = JsonSerializer.Serialize(new List<GrabData> { new(GrabData.GrabType.Spirit, 1), new(GrabData.GrabType.AdvertisementCoin, 3) });
        var grab = Read<PostMultiGrabResponse>(await server.GrabAsync(busy, grabData));
        var advert = await server.CallAsync(busy, "/PostAdView.php", ("idx", "3"), ("result", "True"));
        var place = Read<GetPartnerPlaceResponse>(await server.CallAsync(busy, "/GetPartnerPlace.php"));
        var playTime = await server.CallAsync(busy, "/PostPlayTime.php", ("play_time_sec", "30"));
        var relic = Read<GetContainerResponse>(await server.CallAsync(busy, "/GetContainer.php", ("container_uid", uid))).Container!;

        Assert.Equal((1u, 100u), (enemy.EnemyId, enemy.EnemyHp));
        // The clock is never advanced in this test, and both polls must come back empty, although
        // the relic itself is full of spirits and buffs.
        Assert.Empty(spirits.SpiritResult!);
        Assert.Empty(buffs.BuffResult!);
        var offer = Assert.Single(grab.BuffResponseList!);
        Assert.Equal((GrabData.GrabType.AdvertisementResponseCoin, 3u), (offer.Type, offer.ParameterB));
        Assert.Equal((HttpStatusCode.NoContent, HttpStatusCode.NoContent), (advert.Status, playTime.Status));
        Assert.Equal(busy.ContainerUid, place.ContainerUid);
        Assert.Equal((1u, 100u - 40u - 5u, 14), (relic.EnemyId, relic.EnemyHp, relic.Spirits!.Count));
        // Index 3 is gone and the others keep their numbers, so grabbing a buff does not renumber
        // the rest.
        Assert.Equal([1, 2, 4, 5], relic.Buffs!.Select(buff => buff!.Index));
        // The amount comes from the offer in the grab reply, so the test holds whatever sum the
        // server picked, as long as the ad view pays exactly that.
        Assert.Equal(500 + (int)offer.ParameterA, await server.BalanceAsync(busy, "coin"));
    }

    /// <summary>
    /// Checks the status first, so a refused call fails with its status code rather than with a
    /// confusing deserialisation error. A JSON null passes through here and fails at the caller's
    /// first use.
    /// </summary>
    private static T Read<T>(Reply reply)
    {
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonSerializer.Deserialize<T>(reply.Body, ReplyJson.Settings)!;
    }
}
