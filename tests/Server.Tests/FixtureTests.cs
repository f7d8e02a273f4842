/*
 * Tests the ready-made busy account: what its first login contains, that play on it survives a
 * restart, and how the command line selects it. The first two tests start a server with the
 * fixture and sign in with the account's fixed credentials. The last one checks option parsing
 * alone and needs no server.
 */
using System.Globalization;
using System.Text.Json;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>The busy monster relic over the test tables: relic 301, hero 31, monster 1 (100), partner 3 of group 10 giving +5 hits there.</summary>
public sealed class FixtureTests
{
    [Fact]
    public async Task The_busy_fixture_signs_in_to_a_full_monster_relic_with_its_partner_standing_there_and_a_monster()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock, fixture: ServerFixture.BusyMonsterRelic);

        // Reads the login into the backend's response type, so the fixture is checked in the form
        // that type gives it.
        var login = JsonSerializer.Deserialize<GetInheritResponse>(
            (await server.LoginWithPasswordAsync(BusyMonsterRelic.Account, BusyMonsterRelic.Password)).Body, ReplyJson.Settings)!;

        var player = login.PlayerBody!;
        var relic = Assert.Single(login.ContainerBodyList!)!;
        var partner = Assert.Single(login.PartnerList!)!;
        Assert.Equal((301u, player.CurrentContainerUid), (relic.Id, relic.Uid));
        // The relic holds fifteen spirits at indexes 1 to 15, in that order and without gaps.
        Assert.Equal(Enumerable.Range(1, 15), relic.Spirits!.Select(spirit => spirit!.Index));
        Assert.All(relic.Spirits!, spirit => Assert.Equal(31u, spirit!.SpiritId));
        Assert.Equal(
            [
                (GrabData.GrabType.Coin, 1), (GrabData.GrabType.Attack, 2), (GrabData.GrabType.AdvertisementCoin, 3),
                (GrabData.GrabType.AdvertisementTime, 4), (GrabData.GrabType.RedEnvelope, 5),
            ],
            relic.Buffs!.Select(buff => (buff!.Type!.Value, buff.Index)));
        // The clock has not been advanced, so the buffs must still have their full duration left.
        Assert.All(relic.Buffs!, buff => Assert.Equal(clock.UnixNow + BusyMonsterRelic.BuffSeconds, buff!.EndTimestamp));
        Assert.Equal((1u, 100u), (relic.EnemyId, relic.EnemyHp));
        // Three things have to agree: the one partner owned is number 3, it is the current
        // partner, and its place is this same relic.
        Assert.Equal((3u, partner.Uid, relic.Uid), (partner.Id, player.CurrentPartnerUid, player.PartnerLocateContainerUid));
        Assert.Equal(4, login.HeroBodyList!.Count);
    }

    [Fact]
    public async Task A_restart_over_the_fixtures_data_folder_keeps_what_was_played_there()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock(), fixture: ServerFixture.BusyMonsterRelic);
        var busy = await server.SignInAsync(BusyMonsterRelic.Account, BusyMonsterRelic.Password);
        await server.GrabAsync(busy, Grabs.Spirits(1));

        // The restart uses the same data folder. The fixture must not be laid over it again, or
        // the relic would be back to 15 spirits and 100 hit points.
        await server.RestartAsync();

        // Signs in anew after the restart but looks the relic up by the uid from before it, so the
        // uid has to survive as well.
        var relic = await server.ContainerAsync(await server.SignInAsync(BusyMonsterRelic.Account, BusyMonsterRelic.Password), busy.ContainerUid);
        Assert.Equal(14, Relics.Spirits(relic).Count);
        // One grabbed spirit leaves 14 of 15. The monster drops from 100 to 55: 40 for the
        // spirit's hit and 5 for the partner's bonus.
        Assert.Equal(100u - 40u - 5u, relic.GetProperty("enemy_hp").GetUInt32());
    }

    [Fact]
    public void The_fixture_option_takes_the_busy_monster_relic_and_refuses_any_other_name()
    {
        var named = CommandLine.Parse(["--fixture", BusyMonsterRelic.Name]);
        var unnamed = CommandLine.Parse([]);
        var refused = Assert.Throws<ArgumentException>(() => CommandLine.Parse(["--fixture", "busy"]));

        Assert.Equal((ServerFixture.BusyMonsterRelic, ServerFixture.None), (named.Fixture, unnamed.Fixture));
        // The error has to name the accepted fixture, so that whoever mistyped it can see the
        // right value.
        Assert.Contains(BusyMonsterRelic.Name, refused.Message, StringComparison.Ordinal);
        Assert.Contains("--fixture", CommandLine.Usage, StringComparison.Ordinal);
    }
}
