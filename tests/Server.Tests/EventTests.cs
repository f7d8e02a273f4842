/*
 * Checks the fire cracker event: one total for the whole server and a ranking of players. Balances
 * are changed by running Wallet.Credit and Wallet.Spend on the stored user through EditUserAsync,
 * and the results are then read through the public calls. Read turns those replies into the
 * backend response types, so the tests also show that the JSON fits them.
 */
using System.Net;
using System.Text.Json;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>The New Year event's server-wide total and its ranking.</summary>
public sealed class EventTests
{
    /// <summary>
    /// Checks the status before parsing, so a refused call fails on its status and not on a
    /// confusing JSON error.
    /// </summary>
    private static T Read<T>(Reply reply)
    {
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonSerializer.Deserialize<T>(reply.Body, ReplyJson.Settings)!;
    }

    [Fact]
    public async Task Credits_raise_the_server_total_and_spending_does_not_lower_it()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        // The total is measured from this starting value, so the test does not depend on the
        // server beginning at zero.
        var start = Read<GetServerNewYearCoinResponse>(await server.CallAsync(alice, "/GetServerNewYearCoin.php")).TotalFireCracker;

        await server.EditUserAsync(alice.Session.Uid, user => Wallet.Credit(user.Player, PaymentType.FireCracker, 300));
        await server.EditUserAsync(bob.Session.Uid, user => Wallet.Credit(user.Player, PaymentType.FireCracker, 40));
        await server.EditUserAsync(alice.Session.Uid, user => Wallet.Spend(user.Player, PaymentType.FireCracker, 200));
        var total = Read<GetServerNewYearCoinResponse>(await server.CallAsync(bob, "/GetServerNewYearCoin.php")).TotalFireCracker;

        // 300 + 40 gives 340. The 200 spent by alice is not taken off, because the total follows
        // what was credited.
        Assert.Equal(start + 340, total);
    }

    [Fact]
    public async Task The_ranking_orders_by_lifetime_fire_crackers_then_uid_and_always_holds_the_callers_row()
    {
        await using var server = await LocalServer.StartAsync();
        var players = new List<Player>();
        foreach (var name in new[] { "alice", "bob", "carol" }) players.Add(await server.SignUpAsync(name));
        var amounts = new[] { 50u, 90u, 50u };
        for (var i = 0; i < players.Count; i++)
        {
            var amount = amounts[i];
            await server.EditUserAsync(players[i].Session.Uid, user => Wallet.Credit(user.Player, PaymentType.FireCracker, amount));
        }

        var reply = Read<GetRankResponse>(await server.CallAsync(players[2], "/GetRank.php"));

        // alice and carol tie on 50, and their uids in ascending order decide who takes rank 2 and
        // who takes rank 3.
        var tied = players.Where((_, i) => amounts[i] == 50).Select(player => player.Session.Uid).Order().ToList();
        var leaders = reply.RankList!.Take(3).Select(row => (row.Uid, row.TotalFireCracker, row.Rank)).ToList();
        Assert.Equal([(players[1].Session.Uid, 90u, 1u), (tied[0], 50u, 2u), (tied[1], 50u, 3u)], leaders);
        var self = Assert.Single(reply.SelfRank!);
        // The caller's own rank is worked out from the tie order: index 0 gives rank 2 and index 1
        // gives rank 3, as bob's 90 holds rank 1.
        Assert.Equal((players[2].Session.Uid, tied.IndexOf(players[2].Session.Uid) + 2u), (self.Uid, self.Rank));
    }

    [Fact]
    public async Task A_ranked_row_tells_when_its_player_last_logged_in()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        clock.Advance(3_600);
        await server.ReloginAsync(alice);
        // Sign-up, this login and the ranking call happen at three different times, so the row can
        // match only if it carries the login's time.
        var loggedIn = clock.UnixNow;
        clock.Advance(600);

        var reply = Read<GetRankResponse>(await server.CallAsync(alice, "/GetRank.php"));

        Assert.Equal(loggedIn, Assert.Single(reply.SelfRank!).LastLoginTime);
    }
}
