/*
 * Exercises purchases through the HTTP calls a client makes, against the tables the server ships
 * with instead of the small fixture tables. Each test starts its own server through StartAsync,
 * buys as alice, and then judges the result by a fresh login or by a dump of the whole database.
 * The expected numbers follow from the shipped prices, so a change to those tables can break these
 * tests without any change in code.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>
/// Buying over the shipped tables. A new player has 500 coins and 50 diamonds and holds scene 1. Frame 3 costs 30
/// diamonds, frame 1 3000 coins, frame 7 nothing (it is not sold); adornment 11 of scene 1 costs 5000 coins,
/// adornment 22 is of scene 2; exchange 1 turns 10 diamonds into 5000 coins; note 161 opens for 10 and 20 crumbs.
/// </summary>
public sealed class ShopTests
{
    private static readonly string ShippedTables = new ServerOptions().ContentDirectory;

    /// <summary>
    /// The caller owns the returned server and must dispose it. With crumbs asked for,
    /// EditUserAsync stops the server, changes the saved user and starts it again; the session from
    /// the sign-up is used on across that restart.
    /// </summary>
    private static async Task<(LocalServer Server, Player Player)> StartAsync(int crumbs = 0)
    {
        var server = await LocalServer.StartAsync(new ManualClock(), content: ShippedTables);
        var player = await server.SignUpAsync("alice");
        if (crumbs == 0) return (server, player);
        await server.EditUserAsync(player.Session.Uid, user => user.Player.Crumb = crumbs);
        return (server, player);
    }

    [Fact]
    public async Task A_notes_halves_open_in_turn_at_their_prices_and_an_open_note_is_refused()
    {
        var (server, alice) = await StartAsync(crumbs: 35);
        // A deconstructed tuple cannot be declared with await using, so a second variable takes
        // over the disposal.
        await using var _ = server;

        var first = await server.CallAsync(alice, "/PostCrumbs.php", ("crumbs_id", "161"));
        // Reading the balance signs alice in again and puts the new session into the player, which
        // the next call then uses.
        var afterA = await server.BalanceAsync(alice, "crumbs_coin");
        var second = await server.CallAsync(alice, "/PostCrumbs.php", ("crumbs_id", "161"));
        var third = await server.CallAsync(alice, "/PostCrumbs.php", ("crumbs_id", "161"));

        Assert.Equal((HttpStatusCode.NoContent, HttpStatusCode.NoContent, HttpStatusCode.BadRequest), (first.Status, second.Status, third.Status));
        // From 35 crumbs the first half takes 10 and leaves 25, the second takes 20 and leaves 5;
        // the refused third call leaves those 5 alone.
        Assert.Equal((25, 5), (afterA, await server.BalanceAsync(alice, "crumbs_coin")));
    }

    [Fact]
    public async Task Bought_frames_adornments_and_exchanges_are_paid_and_kept()
    {
        var (server, alice) = await StartAsync();
        await using var _ = server;

        // The exchange has to come first: 500 coins do not pay for the adornment at 5000, but 5500
        // do. Diamonds, reported as "gold", go from 50 to 40 and then to 10 with the frame.
        var exchange = await server.CallAsync(alice, "/PostShop.php", ("shop_id", "1"));
        var frame = await server.CallAsync(alice, "/PostFrame.php", ("frame_id", "3"));
        var adornment = await server.CallAsync(alice, "/PostDecorate.php", ("decorate_id", "11"));
        var login = (await server.ReloginAsync(alice)).Json;
        var player = login.GetProperty("player");

        // Distinct folds the three statuses into one element, so a single differing answer fails
        // the comparison.
        Assert.Equal([HttpStatusCode.NoContent], new[] { exchange.Status, frame.Status, adornment.Status }.Distinct());
        Assert.Equal((500 + 5000 - 5000, 50 - 10 - 30), (player.GetProperty("coin").GetInt32(), player.GetProperty("gold").GetInt32()));
        Assert.Contains(3u, login.GetProperty("frame").EnumerateArray().Select(id => id.GetUInt32()));
        Assert.Contains(11u, login.GetProperty("decorate").EnumerateArray().Select(id => id.GetUInt32()));
    }

    /// <summary>
    /// Frame 1 costs 3000 of the 500 coins held, and adornment 22 belongs to a scene alice lacks.
    /// "3x" begins with the id of a frame she could afford, so reading only its leading digit would
    /// sell it.
    /// </summary>
    [Theory]
    [InlineData("/PostCrumbs.php", "crumbs_id", "161")]
    [InlineData("/PostCrumbs.php", "crumbs_id", "9999")]
    [InlineData("/PostFrame.php", "frame_id", "1")]
    [InlineData("/PostFrame.php", "frame_id", "7")]
    [InlineData("/PostFrame.php", "frame_id", "3x")]
    [InlineData("/PostDecorate.php", "decorate_id", "22")]
    [InlineData("/PostShop.php", "shop_id", "4")]
    [InlineData("/PostShop.php", "shop_id", "0")]
    public async Task A_buy_not_payable_not_for_sale_of_a_scene_not_held_or_of_no_row_is_refused_and_changes_nothing(string path, string field, string id)
    {
        var (server, alice) = await StartAsync();
        await using var _ = server;
        // Comparing the full dump catches a charge or a stray row in any table, not just in the
        // balance concerned.
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, path, (field, id));

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task An_owned_frame_is_not_sold_again()
    {
        var (server, alice) = await StartAsync();
        await using var _ = server;

        await server.CallAsync(alice, "/PostFrame.php", ("frame_id", "3"));
        var again = await server.CallAsync(alice, "/PostFrame.php", ("frame_id", "3"));

        // 20 is what one payment of 30 leaves of 50 diamonds, so the second call has taken
        // nothing.
        Assert.Equal((HttpStatusCode.BadRequest, 20), (again.Status, await server.BalanceAsync(alice, "gold")));
    }
}
