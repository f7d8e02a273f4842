/*
 * Drives the level-up, item and adornment calls as a signed-up player and reads the result back
 * through /GetContainer.php and the coin balance. Cases the game calls cannot set up quickly are
 * written into the user's record with EditUserAsync first. The refusal tests share one pattern:
 * prepare the record, take a snapshot of the saved state, make the call, then expect the refusal
 * code and an unchanged snapshot.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>
/// A relic's level-ups, its item in use and its adornments over the fixture tables: container 101 (price 200 coins)
/// leads to its last level 102; item 301 (price 100 coins) to its last level 302, item 311 is at its last level;
/// adornments 11 and 12 stand in front of group 1's relic, 13 behind it, and 21 belongs to group 2.
/// </summary>
public sealed class UpgradeTests
{
    /// <summary>
    /// One code stands for all the refusals tested here, so it does not tell the reason; the rows
    /// below therefore break one condition at a time.
    /// </summary>
    private const string Refused = "QEL_COM_003";

    [Fact]
    public async Task A_container_level_up_pays_the_price_of_the_level_left_and_spawns_at_the_new_levels_interval()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        var levelUp = await server.CallAsync(alice, "/PostContainerLevelUp.php");
        var container = await ContainerAsync(server, alice);

        Assert.Equal(HttpStatusCode.NoContent, levelUp.Status);
        Assert.Equal((102u, 20u), (container.GetProperty("id").GetUInt32(), container.GetProperty("sprite_born_gap_sec").GetUInt32()));
        // The price is that of level 101, which is left: 500 coins at the start less 200.
        Assert.Equal(300, await server.BalanceAsync(alice, "coin"));
    }

    /// <summary>
    /// The first row has coins enough but no next level; the second has a next level but is one
    /// coin short of 200.
    /// </summary>
    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 199)]
    public async Task A_container_level_up_at_the_last_level_or_beyond_the_coins_is_refused_and_changes_nothing(bool atLastLevel, int coins)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        await server.EditUserAsync(alice.Session.Uid, user =>
        {
            user.Player.Coin = coins;
            if (!atLastLevel) return;
            user.Containers[0].Id = 102;
        });
        // Taken after the edit, so that the comparison at the end sees only what the call itself
        // changed.
        var saved = await server.SavedStateAsync();

        var levelUp = await server.CallAsync(alice, "/PostContainerLevelUp.php");

        Assert.Equal((HttpStatusCode.BadRequest, Refused), (levelUp.Status, levelUp.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    /// <summary>
    /// No item in use stays none, the upgraded item in use becomes its next level, and another item
    /// in use is left alone.
    /// </summary>
    [Theory]
    [InlineData(0u, 0u)]
    [InlineData(301u, 302u)]
    [InlineData(311u, 311u)]
    public async Task An_item_level_up_moves_the_item_in_its_place_and_the_item_in_use_with_it(uint itemUse, uint itemUseAfter)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        await server.EditUserAsync(alice.Session.Uid, user => user.Containers[0].ItemUse = itemUse);

        var levelUp = await server.CallAsync(alice, "/PostUpgradeItem.php", Uid(alice), ("item_id", "301"));
        var container = await ContainerAsync(server, alice);

        Assert.Equal(HttpStatusCode.NoContent, levelUp.Status);
        // The order is part of the check: 302 takes the place of 301 ahead of 311 and is not
        // appended.
        Assert.Equal([302u, 311u], container.GetProperty("item").EnumerateArray().Select(item => item.GetUInt32()));
        Assert.Equal(itemUseAfter, container.GetProperty("item_use").GetUInt32());
        // 500 coins less the 100 that item 301 costs.
        Assert.Equal(400, await server.BalanceAsync(alice, "coin"));
    }

    /// <summary>
    /// In turn: an item at its last level, one not held, one coin short of the price of 100, and
    /// another player's container; then use of an item not held, and use and unuse in another
    /// player's container. Where the container is the fault, coins and item would do.
    /// </summary>
    [Theory]
    [InlineData("/PostUpgradeItem.php", "311", 500, false)]
    [InlineData("/PostUpgradeItem.php", "401", 500, false)]
    [InlineData("/PostUpgradeItem.php", "301", 99, false)]
    [InlineData("/PostUpgradeItem.php", "301", 500, true)]
    [InlineData("/PutContainerUseItem.php", "401", 500, false)]
    [InlineData("/PutContainerUseItem.php", "311", 500, true)]
    [InlineData("/PutContainerUnuseItem.php", "", 500, true)]
    public async Task An_item_call_on_an_item_not_held_beyond_the_coins_or_in_a_container_of_another_is_refused_and_changes_nothing(
        string path, string itemId, int coins, bool othersContainer)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        await server.EditUserAsync(alice.Session.Uid, user =>
        {
            user.Player.Coin = coins;
            // With an item in use, a call wrongly carried out on alice's own container would show
            // in the saved state.
            user.Containers[0].ItemUse = 301;
        });
        var saved = await server.SavedStateAsync();

        var fields = new List<(string, string)> { Uid(othersContainer ? bob : alice) };
        // The unuse call takes no item, so an empty id in the row means that the field is left
        // out, not sent blank.
        if (itemId.Length > 0) fields.Add(("item_id", itemId));
        var reply = await server.CallAsync(alice, path, [.. fields]);

        Assert.Equal((HttpStatusCode.BadRequest, Refused), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task The_item_in_use_is_one_of_the_containers_items_or_none()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        // The replies are not looked at; what counts is item_use as read back after each call,
        // first 311 and then 0 for none.
        await server.CallAsync(alice, "/PutContainerUseItem.php", Uid(alice), ("item_id", "311"));
        var used = (await ContainerAsync(server, alice)).GetProperty("item_use").GetUInt32();
        await server.CallAsync(alice, "/PutContainerUnuseItem.php", Uid(alice));
        var unused = (await ContainerAsync(server, alice)).GetProperty("item_use").GetUInt32();

        Assert.Equal((311u, 0u), (used, unused));
    }

    [Fact]
    public async Task An_owned_adornment_stands_at_its_own_place_replacing_the_one_there_and_a_place_is_emptied_by_its_number()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        await server.EditUserAsync(alice.Session.Uid, user => user.Decorates.AddRange([11u, 12u, 13u]));

        // No place is sent, since the adornment itself decides it: 11 goes to the front, 13
        // behind, and 12 then pushes 11 out of the front, which gives (12, 13).
        await server.CallAsync(alice, "/PutDecorateUse.php", ("decorate_id", "11"));
        await server.CallAsync(alice, "/PutDecorateUse.php", ("decorate_id", "13"));
        await server.CallAsync(alice, "/PutDecorateUse.php", ("decorate_id", "12"));
        var placed = Places(await ContainerAsync(server, alice));
        // Place 2 is the one behind the relic, so 13 goes and 12 stays in front.
        var unuse = await server.CallAsync(alice, "/PutDecorateUnuse.php", Uid(alice), ("decorate_place", "2"));
        var emptied = Places(await ContainerAsync(server, alice));

        Assert.Equal((12u, 13u), placed);
        Assert.Equal(HttpStatusCode.NoContent, unuse.Status);
        Assert.Equal((12u, 0u), emptied);
    }

    /// <summary>
    /// Adornment 12 is not owned; 21 is owned, but alice holds no relic of its group; 3 is no
    /// place; and place 1 exists but is asked for in bob's container.
    /// </summary>
    [Theory]
    [InlineData("/PutDecorateUse.php", "decorate_id", "12", false)]
    [InlineData("/PutDecorateUse.php", "decorate_id", "21", false)]
    [InlineData("/PutDecorateUnuse.php", "decorate_place", "3", false)]
    [InlineData("/PutDecorateUnuse.php", "decorate_place", "1", true)]
    public async Task An_adornment_not_owned_of_a_relic_not_held_or_at_no_place_is_refused_and_changes_nothing(
        string path, string field, string value, bool othersContainer)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        await server.EditUserAsync(alice.Session.Uid, user =>
        {
            user.Decorates.AddRange([11u, 21u]);
            // The front place is filled, so emptying it by mistake in alice's container instead of
            // refusing bob's would change the saved state.
            user.Containers[0].ForegroundDecorate = 11;
        });
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, path, Uid(othersContainer ? bob : alice), (field, value));

        Assert.Equal((HttpStatusCode.BadRequest, Refused), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    private static (string, string) Uid(Player player) => ("container_uid", player.ContainerUid.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The front place comes first and the one behind second; 0 means that the place is empty.
    /// </summary>
    private static (uint, uint) Places(JsonElement container) =>
        (container.GetProperty("decorate_fg_use").GetUInt32(), container.GetProperty("decorate_bg_use").GetUInt32());

    private static async Task<JsonElement> ContainerAsync(LocalServer server, Player player) =>
        (await server.CallAsync(player, "/GetContainer.php", Uid(player))).Json.GetProperty("container");
}
