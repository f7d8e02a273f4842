/*
 * Checks the seeded friends and the purchase of scenes and partners. Each shop test starts a
 * server with chosen starting currencies, signs Alice up, sends the purchase and compares the
 * balances left with the prices in the tables. CatchAsync fills in caught heroes where entering a
 * scene calls for them. Refused purchases are checked by balance as well as by status, so a
 * payment taken before a refusal would be noticed.
 */
using System.Globalization;
using System.Net;
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>The friend list, buying a locked scene and buying a partner, over the game's own tables.</summary>
public sealed class SceneShopTests
{
    /// <summary>The monster relic's start container: 30000 coins, 1000 magic points and 20 diamonds to unlock.</summary>
    private const string LockedStart = "11";

    /// <summary>
    /// The order is coins, diamonds, magic points. The amounts cover the locked scene once with
    /// some left over, so each of the three payments can be told apart.
    /// </summary>
    private static readonly StartingCurrencies Rich = new(40_000, 50, 2_000);

    [Fact]
    public async Task Every_player_has_the_seeded_friends_and_the_inviting_players_invitation()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        var reply = await server.CallAsync(alice, "/GetFriend.php");

        // Compared as sequences, so the order of the friends counts as well as their uids.
        Assert.Equal(SeededFriends.Uids, reply.Json.GetProperty("friend").EnumerateArray().Select(friend => friend.GetProperty("f_uid").GetUInt32()));
        Assert.Equal(["Mira", "Tobin", "Sela"], reply.Json.GetProperty("friend").EnumerateArray().Select(friend => friend.GetProperty("name").GetString()));
        Assert.Equal(SeededFriends.Inviter, Assert.Single(reply.Json.GetProperty("invite").EnumerateArray()).GetProperty("inviter_id").GetUInt32());
    }

    /// <summary>
    /// Container 11 is the one row that can be bought; the others are refused for having no
    /// purchasable unlock, not existing or not being a number.
    /// </summary>
    [Theory]
    [InlineData(LockedStart, true)]
    [InlineData("12", false)]
    [InlineData("1", false)]
    [InlineData("999", false)]
    [InlineData("x", false)]
    public async Task Only_a_start_container_with_unlock_costs_is_bought_and_only_once(string containerId, bool bought)
    {
        await using var server = await LocalServer.StartOverGameTablesAsync(Rich);
        var alice = await server.SignUpAsync("alice");

        var first = await server.CallAsync(alice, "/PostContainerUnlock.php", ("container_id", containerId));
        // Sent in every case. After a successful purchase it must be refused, and the balances
        // below show that nothing was charged a second time.
        var second = await server.CallAsync(alice, "/PostContainerUnlock.php", ("container_id", containerId));
        var balances = (await server.BalanceAsync(alice, "coin"), await server.BalanceAsync(alice, "mp"), await server.BalanceAsync(alice, "gold"));

        Assert.Equal(bought ? HttpStatusCode.NoContent : HttpStatusCode.BadRequest, first.Status);
        Assert.Equal(HttpStatusCode.BadRequest, second.Status);
        // Listed as coins, magic points, diamonds, unlike the order in StartingCurrencies. A
        // purchase leaves 40000 - 30000, 2000 - 1000 and 50 - 20.
        Assert.Equal(bought ? (10_000, 1_000, 30) : (40_000, 2_000, 50), balances);
    }

    [Fact]
    public async Task An_unlock_the_player_cannot_pay_takes_nothing()
    {
        // Coins and diamonds suffice, but magic points are one short of 1000. All three balances
        // must stay whole, so the costs have to be checked together before any is taken.
        await using var server = await LocalServer.StartOverGameTablesAsync(new StartingCurrencies(40_000, 50, 999));
        var alice = await server.SignUpAsync("alice");

        var reply = await server.CallAsync(alice, "/PostContainerUnlock.php", ("container_id", LockedStart));

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal((40_000, 999, 50), (await server.BalanceAsync(alice, "coin"), await server.BalanceAsync(alice, "mp"), await server.BalanceAsync(alice, "gold")));
    }

    [Fact]
    public async Task A_locked_scene_is_entered_only_once_its_unlock_is_paid()
    {
        await using var server = await LocalServer.StartOverGameTablesAsync(Rich);
        var alice = await server.SignUpAsync("alice");
        // The heroes are caught first, so that the unpaid unlock is all that keeps the player out
        // on the first try.
        await CatchAsync(server, alice, 81, 95);

        var unpaid = await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", LockedStart));
        await server.CallAsync(alice, "/PostContainerUnlock.php", ("container_id", LockedStart));
        var paid = await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", LockedStart));

        Assert.Equal((HttpStatusCode.BadRequest, HttpStatusCode.OK), (unpaid.Status, paid.Status));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_first_partner_is_a_gift_of_the_second_scene_whichever_request_comes_first(bool buyFirst)
    {
        await using var server = await LocalServer.StartOverGameTablesAsync(StartingCurrencies.Default);
        var alice = await server.SignUpAsync("alice");
        await CatchAsync(server, alice, 1, 15);

        // Both are delegates, so no request goes out until one is invoked, and the flag can decide
        // the order.
        var enter = () => server.CallAsync(alice, "/GetContainerByID.php", ("container_id", "6"));
        var buy = () => server.CallAsync(alice, "/PostBuyPartner.php", ("pt_id", "1"));
        // Tuple elements are evaluated from left to right, so the buy is finished before the entry
        // starts. In the other order only the entry runs here, and bought is filled by the next
        // line.
        var (bought, entered) = buyFirst ? (await buy(), await enter()) : (default(Reply)!, await enter());
        if (!buyFirst) bought = await buy();

        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (bought.Status, entered.Status));
        Assert.Equal(1u, bought.Json.GetProperty("partner").GetProperty("id").GetUInt32());
        // The same balance is expected in both orders, so the result cannot depend on which
        // request arrives first.
        Assert.Equal(100, await server.BalanceAsync(alice, "mp"));
    }

    /// <summary>
    /// Partner 1 costs 300, so 2000 leaves 1700 and 299 is one short. Row 2 is a higher level of
    /// the same partner and cannot be bought directly, however much the player holds.
    /// </summary>
    [Theory]
    [InlineData("1", 2_000, HttpStatusCode.OK, 1_700)]
    [InlineData("1", 299, HttpStatusCode.BadRequest, 299)]
    [InlineData("2", 2_000, HttpStatusCode.BadRequest, 2_000)]
    [InlineData("6", 2_000, HttpStatusCode.BadRequest, 2_000)]
    [InlineData("999", 2_000, HttpStatusCode.BadRequest, 2_000)]
    public async Task A_partner_is_bought_at_its_lowest_row_once_its_scene_is_owned_for_its_price(string partnerId, long mp,
        HttpStatusCode status, int mpAfterwards)
    {
        await using var server = await LocalServer.StartOverGameTablesAsync(new StartingCurrencies(500, 50, mp));
        var alice = await server.SignUpAsync("alice");

        var reply = await server.CallAsync(alice, "/PostBuyPartner.php", ("pt_id", partnerId));
        // After a successful purchase 1700 points would pay for another, so this refusal comes
        // from the partner being owned already.
        var again = await server.CallAsync(alice, "/PostBuyPartner.php", ("pt_id", partnerId));

        Assert.Equal((status, HttpStatusCode.BadRequest), (reply.Status, again.Status));
        Assert.Equal(mpAfterwards, await server.BalanceAsync(alice, "mp"));
    }

    /// <summary>
    /// Marks the heroes from first to last, both included, as caught once by editing the record,
    /// with no play needed.
    /// </summary>
    private static Task CatchAsync(LocalServer server, Player player, uint first, uint last) =>
        server.EditUserAsync(player.Session.Uid, user =>
        {
            for (var hero = first; hero <= last; hero++) user.CaughtHeroes[hero] = 1;
        });
}
