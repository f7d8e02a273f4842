/*
 * Checks what a player gets for picking up the spirits and buffs that time puts into a container:
 * payment, emptied slots, refusals, speed-ups and advert offers. Each test starts its own server
 * on a clock moved by hand and signs its players up. Where something has to appear first, the
 * clock is advanced and then a poll is made, and only then are slots grabbed by number. A scripted
 * random source fixes which spirit or buff is drawn, so sums can be exact. Results are read from
 * the reply and again through the container, the balance or a new login.
 */
using System.Globalization;
using System.Net;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class GrabTests
{
    /// <summary>
    /// Slot 1 holds spirit 11 from sign-up. Sixty seconds at a gap of 30 add two more, and the
    /// scripted choice of 1 makes both of them 12. They pay 3, 5 and 5, so 500 coins become 513,
    /// while total_coin counts the 13 earned and leaves out the opening 500.
    /// </summary>
    [Fact]
    public async Task A_multi_grab_of_three_spirits_credits_their_sum_once_and_frees_their_slots()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock, new ScriptedRandom { Choice = _ => 1 });
        var alice = await server.SignUpAsync("alice");
        clock.Advance(60);
        await server.PollSpiritsAsync(alice);
        var standing = Relics.Spirits(await server.ContainerAsync(alice, alice.ContainerUid));

        var grabbed = await server.GrabAsync(alice, Grabs.Spirits(1, 2, 3));
        // The same grab must fail the second time because the first emptied the slots. If it paid
        // again, total_coin would read 26 instead of 13.
        var again = await server.GrabAsync(alice, Grabs.Spirits(1, 2, 3));

        Assert.Equal(new Dictionary<int, uint> { [1] = 11, [2] = 12, [3] = 12 }, standing);
        Assert.Equal(HttpStatusCode.OK, grabbed.Status);
        Assert.Equal(30, grabbed.Json.GetProperty("sprite_born_gap_sec").GetInt32());
        Assert.Empty(grabbed.Json.GetProperty("buff").EnumerateArray());
        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (again.Status, again.Msg));
        Assert.Empty(Relics.Spirits(await server.ContainerAsync(alice, alice.ContainerUid)));
        var login = await server.ReloginAsync(alice);
        var player = Session.Player(login);
        Assert.Equal((500 + 3 + 5 + 5, 3 + 5 + 5), (player.GetProperty("coin").GetInt32(), player.GetProperty("total_coin").GetInt32()));
        Assert.Equal(
            [(11u, 1u), (12u, 2u)],
            login.Json.GetProperty("hero").EnumerateArray().Select(hero => (hero.GetProperty("id").GetUInt32(), hero.GetProperty("amount").GetUInt32())));
    }

    /// <summary>
    /// Where a row joins the filled slot 1 to a bad entry, a server that paid entry by entry would
    /// already have paid for slot 1 on meeting the bad one. The list must therefore be refused as a
    /// whole.
    /// </summary>
    public static TheoryData<string, string> RefusedGrabs() => new()
    {
        { "an empty spirit slot", Grabs.Spirits(1, 9) },
        { "a slot named twice", Grabs.Spirits(1, 1) },
        { "a slot past fifteen", Grabs.Spirits(1, 16) },
        { "a buff slot without a buff", Grabs.Json((Grabs.Spirit, 1), ((int)GrabType.Coin, 1)) },
        { "a grab type that is neither spirit nor buff", Grabs.Json((Grabs.Spirit, 1), (99, 1)) },
        { "an advert answer grabbed as a buff", Grabs.Json((Grabs.Spirit, 1), ((int)GrabType.AdvertisementResponseCoin, 1)) },
        { "a grab list that is no JSON list", "{\"typ\":4,\"idx\":1}" },
        { "a slot given as text", "[{\"typ\":4,\"idx\":\"1\"}]" },
        { "another player's container", Grabs.Spirits(1) },
    };

    [Theory]
    [MemberData(nameof(RefusedGrabs))]
    public async Task A_refused_multi_grab_pays_nothing_and_changes_nothing(string refusal, string grabData)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        // Taken after both sign-ups, so a later difference can only come from the refused grab.
        var saved = await server.SavedStateAsync();

        // The label of the last row also selects the container: only that row sends bob's uid. The
        // two texts must stay equal, because without bob's uid its data is a valid grab of alice's
        // slot 1 and would be paid.
        var reply = await server.GrabAsync(alice, grabData, refusal == "another player's container" ? bob.ContainerUid : null);

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
        Assert.Equal(11u, Relics.Spirits(await server.ContainerAsync(alice, alice.ContainerUid))[1]);
        Assert.Equal(500, await server.BalanceAsync(alice, "coin"));
    }

    [Theory]
    [InlineData("/GetSpirit.php")]
    [InlineData("/GetBuff.php")]
    [InlineData("/GetContainer.php")]
    public async Task Calls_on_another_players_container_are_refused_and_change_nothing(string path)
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        // A thousand seconds is far past the 30-second gap, so new spirits and buffs are due. A
        // refused call that still brought bob's container up to date would show as a change in the
        // saved state.
        clock.Advance(1000);
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, path, ("container_uid", bob.ContainerUid.ToString(CultureInfo.InvariantCulture)));

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    /// <summary>
    /// A row gives the buff laid in the slot, the type and param_a expected in the answer, and the
    /// currency with the amount gained. For Time, param_a is the moment the speed-up ends: the
    /// clock's start, plus the 30 seconds waited, plus the length of the speed-up. Its paid amount
    /// is 0, so the coin balance must not move.
    /// </summary>
    [Theory]
    [InlineData(GrabType.Coin, GrabType.Coin, 20u, "coin", 20)]
    [InlineData(GrabType.RedEnvelope, GrabType.RedEnvelope, 60u, "coin", 60)]
    [InlineData(GrabType.Crumb, GrabType.Crumb, 1u, "crumbs_coin", 1)]
    [InlineData(GrabType.Time, GrabType.Time, ManualClock.Start + 30 + BuffRules.SpeedUpSeconds, "coin", 0)]
    public async Task A_grabbed_buff_answers_its_outcome_and_pays_it(GrabType buff, GrabType outcome, uint parameterA, string currency, int paid)
    {
        var clock = new ManualClock();
        // The draw answers with the wanted kind's position in the list for a relic without
        // monsters, so the test keeps working if that list is reordered. The kind must be in the
        // list, since IndexOf gives -1 otherwise.
        var draw = new ScriptedRandom { Choice = _ => BuffRules.Kinds(monsterRelic: false).ToList().IndexOf(buff) };
        await using var server = await LocalServer.StartAsync(clock, draw);
        var alice = await server.SignUpAsync("alice");
        // Read before the grab because the rows use two currencies, and only the difference is
        // being checked.
        var before = await server.BalanceAsync(alice, currency);
        clock.Advance(30);
        await server.PollBuffsAsync(alice);

        var reply = await server.GrabAsync(alice, Grabs.Json(((int)buff, 1)));

        var result = Assert.Single(reply.Json.GetProperty("buff").EnumerateArray());
        Assert.Equal((outcome, parameterA), ((GrabType)result.GetProperty("typ").GetUInt16(), result.GetProperty("param_a").GetUInt32()));
        // The grab's own reply already carries the new pace: one second after a Time buff, 30
        // after the others.
        Assert.Equal(buff == GrabType.Time ? 1 : 30, reply.Json.GetProperty("sprite_born_gap_sec").GetInt32());
        Assert.Equal(before + paid, await server.BalanceAsync(alice, currency));
        Assert.Empty((await server.ContainerAsync(alice, alice.ContainerUid)).GetProperty("buff").EnumerateArray());
    }

    /// <summary>
    /// Times count from the grab. At 3 seconds three spirits have come, at 43 no buff has, and at
    /// 73 the gap is back to 30 and buffs appear again. The steps rely on the speed-up ending
    /// somewhere between the second and the last of these moments.
    /// </summary>
    [Fact]
    public async Task A_speed_up_brings_a_spirit_every_second_until_it_ends()
    {
        var clock = new ManualClock();
        var draw = new ScriptedRandom { Choice = _ => BuffRules.Kinds(monsterRelic: false).ToList().IndexOf(GrabType.Time) };
        await using var server = await LocalServer.StartAsync(clock, draw);
        var alice = await server.SignUpAsync("alice");
        clock.Advance(30);
        await server.PollBuffsAsync(alice);
        // Collects the spirit due after the first 30 seconds while the pace is still normal, so
        // the poll after the grab counts only the three that the speed-up brings.
        await server.PollSpiritsAsync(alice);
        await server.GrabAsync(alice, Grabs.Json(((int)GrabType.Time, 1)));

        clock.Advance(3);
        var during = await server.PollSpiritsAsync(alice);
        clock.Advance(40);
        // At the usual pace a buff would be due by now, so the empty list shows that buffs hold
        // back during a speed-up.
        var buffsDuring = await server.PollBuffsAsync(alice);
        clock.Advance(30);
        var after = await server.PollSpiritsAsync(alice);
        var buffsAfter = await server.PollBuffsAsync(alice);

        Assert.Equal((3, 1), (Relics.NewSpirits(during).Count, during.Json.GetProperty("sprite_born_gap_sec").GetInt32()));
        Assert.Empty(buffsDuring.Json.GetProperty("buff").EnumerateArray());
        Assert.Equal(30, after.Json.GetProperty("sprite_born_gap_sec").GetInt32());
        Assert.NotEmpty(buffsAfter.Json.GetProperty("buff").EnumerateArray());
    }

    /// <summary>
    /// Grabbing an advert buff pays nothing yet; it turns the buff into an offer in the same slot.
    /// The answer then settles it: a watched coin advert raises 500 to 600, a watched time advert
    /// starts a speed-up, and an unwatched one only clears the slot.
    /// </summary>
    [Theory]
    [InlineData(GrabType.AdvertisementCoin, GrabType.AdvertisementResponseCoin, true, 100)]
    [InlineData(GrabType.AdvertisementCoin, GrabType.AdvertisementResponseCoin, false, 0)]
    [InlineData(GrabType.AdvertisementTime, GrabType.AdvertisementResponseTime, true, 0)]
    [InlineData(GrabType.AdvertisementTime, GrabType.AdvertisementResponseTime, false, 0)]
    public async Task An_advert_buff_becomes_an_offer_that_the_answer_settles(GrabType buff, GrabType offer, bool watched, int coins)
    {
        var clock = new ManualClock();
        var draw = new ScriptedRandom { Choice = _ => BuffRules.Kinds(monsterRelic: false).ToList().IndexOf(buff) };
        await using var server = await LocalServer.StartAsync(clock, draw);
        var alice = await server.SignUpAsync("alice");
        // Sixty seconds bring two buffs, and the test takes the second, so that a slot number
        // other than 1 has to be carried through the offer and the answer.
        clock.Advance(60);
        await server.PollBuffsAsync(alice);

        var grabbed = await server.GrabAsync(alice, Grabs.Json(((int)buff, 2)));
        var held = (await server.ContainerAsync(alice, alice.ContainerUid)).GetProperty("buff").EnumerateArray().ToList();
        // Waits longer than an ordinary buff lives, since an offer must still be there when the
        // player comes back from the advert.
        clock.Advance((int)BuffRules.LifetimeSeconds + 10);
        var answered = await server.CallAsync(alice, "/PostAdView.php", ("idx", "2"), ("result", watched ? "True" : "False"));
        // The first answer has used the offer up, so the second is refused and cannot pay again.
        var twice = await server.CallAsync(alice, "/PostAdView.php", ("idx", "2"), ("result", watched ? "True" : "False"));

        var result = Assert.Single(grabbed.Json.GetProperty("buff").EnumerateArray());
        Assert.Equal(offer, (GrabType)result.GetProperty("typ").GetUInt16());
        Assert.Equal(offer == GrabType.AdvertisementResponseCoin ? (100u, 2u) : (2u, 2u),
            (result.GetProperty("param_a").GetUInt32(), result.GetProperty("param_b").GetUInt32()));
        Assert.Contains(held, buffBody => buffBody.GetProperty("idx").GetInt32() == 2 && (GrabType)buffBody.GetProperty("typ").GetUInt16() == offer);
        Assert.Equal(HttpStatusCode.NoContent, answered.Status);
        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (twice.Status, twice.Msg));
        var container = await server.ContainerAsync(alice, alice.ContainerUid);
        Assert.DoesNotContain(container.GetProperty("buff").EnumerateArray(), buffBody => buffBody.GetProperty("idx").GetInt32() == 2);
        var speedUp = watched && offer == GrabType.AdvertisementResponseTime;
        // The clock has not moved since the answer, so UnixNow is still the moment the speed-up
        // began. Zero means that none is running.
        Assert.Equal(speedUp ? clock.UnixNow + BuffRules.SpeedUpSeconds : 0, container.GetProperty("buff_time_endtimestamp").GetUInt32());
        Assert.Equal(500 + coins, await server.BalanceAsync(alice, "coin"));
    }
}
