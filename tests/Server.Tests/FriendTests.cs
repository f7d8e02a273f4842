/*
 * Tests friendship from invitation to deletion, along with recommendations, search and daily
 * gifts. An invitation is made with the invitee's uid but accepted or refused by its own id, which
 * the invitee reads from /GetFriend.php; the helpers at the end of the class wrap these steps. The
 * server also supplies friends and invitations of its own, so the tests pick entries by uid and
 * avoid counting on an empty list. Where a call must change nothing, the saved state is compared
 * before and after it.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class FriendTests
{
    [Fact]
    public async Task Two_players_befriend_each_other_visit_and_part_on_both_sides()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");

        Assert.Equal(HttpStatusCode.NoContent, (await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(bob)))).Status);
        // Picks alice's entry by inviter, since bob's list can hold other invitations too.
        var invite = Invites(await server.CallAsync(bob, "/GetFriend.php")).Single(entry => entry.GetProperty("inviter_id").GetUInt32() == alice.Session.Uid);
        var accepted = await server.CallAsync(bob, "/PostFriend.php", ("inviet_id_data", $"[{invite.GetProperty("inviet_id").GetUInt32()}]"));
        var visit = await server.CallAsync(bob, "/GetFriendHome.php", ("f_uid", Text(alice)), ("container_uid", "0"));

        Assert.Equal([alice.Session.Uid], accepted.Json.GetProperty("friend").EnumerateArray().Select(friend => friend.GetProperty("f_uid").GetUInt32()));
        // bob accepted, yet the new friendship must also show in alice's list.
        Assert.Contains(bob.Session.Uid, await FriendUids(server, alice));
        Assert.Equal(HttpStatusCode.OK, visit.Status);

        // alice ends the friendship, and both the list and the visit are then checked from bob's
        // side. The visit is the same request that succeeded while they were friends.
        Assert.Equal(HttpStatusCode.NoContent, (await server.CallAsync(alice, "/DeleteFriend.php", ("f_uid", Text(bob)))).Status);
        Assert.DoesNotContain(alice.Session.Uid, await FriendUids(server, bob));
        Assert.Equal(HttpStatusCode.BadRequest, (await server.CallAsync(bob, "/GetFriendHome.php", ("f_uid", Text(alice)), ("container_uid", "0"))).Status);
    }

    [Theory]
    [InlineData("self", FriendCodes.CannotInvite)]
    [InlineData("seeded friend", FriendCodes.CannotInvite)]
    [InlineData("twice", FriendCodes.CannotInvite)]
    [InlineData("full invitations", FriendCodes.InvitationsFull)]
    public async Task An_invitation_is_refused_with_a_friend_code(string whom, string code)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        // Fetching the friends first puts the server's own friends in alice's list, which the
        // "seeded friend" case relies on.
        await server.CallAsync(alice, "/GetFriend.php");
        // The last arm serves the "full invitations" row, so a new row needs an arm of its own or
        // it will silently test that case.
        var uid = whom switch
        {
            "self" => alice.Session.Uid,
            "seeded friend" => SeededFriends.Uids[0],
            "twice" => bob.Session.Uid,
            _ => SeededFriends.FullInvitations,
        };
        // The first of the two invitations. The refusal is expected for the one sent below.
        if (whom == "twice") await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(bob)));

        var refused = await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", uid.ToString(CultureInfo.InvariantCulture)));

        Assert.Equal((HttpStatusCode.BadRequest, code), (refused.Status, refused.Msg));
    }

    [Fact]
    public async Task The_accepting_player_becomes_a_friend_at_once_and_the_inviter_is_no_longer_recommended()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        // No call is made on the invitee's behalf, so the friendship found below must come from
        // the invitation alone.
        await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", SeededFriends.Accepter.ToString(CultureInfo.InvariantCulture)));
        var recommended = (await server.CallAsync(alice, "/GetRecommendFriend.php")).Json.GetProperty("recommendVo").EnumerateArray()
            .Select(player => player.GetProperty("f_uid").GetUInt32()).ToList();

        Assert.Contains(SeededFriends.Accepter, await FriendUids(server, alice));
        Assert.DoesNotContain(SeededFriends.Accepter, recommended);
        // Besides the new friend, the list must leave out the player who has already invited
        // alice, an existing friend and alice herself.
        Assert.DoesNotContain(SeededFriends.Inviter, recommended);
        Assert.DoesNotContain(SeededFriends.Uids[0], recommended);
        Assert.DoesNotContain(alice.Session.Uid, recommended);
    }

    /// <summary>
    /// The limit is tested on both sides. A caller with 29 friends may accept one more, a caller
    /// with 30 may not, and an inviter with 30 blocks it with a different code. The last row sends
    /// an empty list, which is accepted and makes no friend.
    /// </summary>
    [Theory]
    [InlineData("own", 29, 3, "")]
    [InlineData("own", 30, 3, FriendCodes.OwnListFull)]
    [InlineData("own", 3, 30, FriendCodes.InviterListFull)]
    [InlineData("another's", 3, 3, FriendCodes.InvitationGone)]
    [InlineData("none", 3, 3, "")]
    public async Task Accepting_takes_only_the_callers_own_invitations_while_both_sides_have_fewer_than_thirty_friends(
        string whose, int callerFriends, int inviterFriends, string code)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var (alice, bob, carol) = await InvitedByAliceAsync(server);
        await server.GiveFriendsAsync(alice, inviterFriends);
        await server.GiveFriendsAsync(bob, callerFriends);
        // For "another's", bob sends the id of the invitation alice made to carol. The id is real,
        // so the refusal must come from who owns it.
        var ids = whose == "none" ? "[]" : $"[{InviteId(await server.CallAsync(whose == "own" ? bob : carol, "/GetFriend.php"), alice)}]";
        // Taken after the friends are fetched and the lists filled, so that any difference found
        // later comes from the accepting call alone.
        var before = await server.SavedStateAsync();

        var reply = await server.CallAsync(bob, "/PostFriend.php", ("inviet_id_data", ids));

        if (code.Length > 0)
        {
            Assert.Equal((HttpStatusCode.BadRequest, code), (reply.Status, reply.Msg));
            // A refusal must leave the whole saved state as it was, the invitation included.
            Assert.Equal(before, await server.SavedStateAsync());
            return;
        }
        uint[] made = whose == "own" ? [alice.Session.Uid] : [];
        Assert.Equal(made, reply.Json.GetProperty("friend").EnumerateArray().Select(friend => friend.GetProperty("f_uid").GetUInt32()));
        Assert.Equal(whose == "own", (await FriendUids(server, alice)).Contains(bob.Session.Uid));
    }

    /// <summary>
    /// The same three choices of ids as for accepting: the caller's own, one addressed to another
    /// player, and none. An empty list succeeds and does nothing.
    /// </summary>
    [Theory]
    [InlineData("own", "")]
    [InlineData("another's", FriendCodes.InvitationGone)]
    [InlineData("none", "")]
    public async Task Refusing_removes_only_the_callers_own_invitations_and_the_inviter_may_invite_again(string whose, string code)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var (alice, bob, carol) = await InvitedByAliceAsync(server);
        var ids = whose == "none" ? "[]" : $"[{InviteId(await server.CallAsync(whose == "own" ? bob : carol, "/GetFriend.php"), alice)}]";
        var before = await server.SavedStateAsync();

        var reply = await server.CallAsync(bob, "/DeleteInviteFriend.php", ("inviet_id_data", ids));

        if (code.Length > 0) Assert.Equal((HttpStatusCode.BadRequest, code), (reply.Status, reply.Msg));
        else Assert.Equal(HttpStatusCode.NoContent, reply.Status);
        // Both the refused and the empty request end here, as neither may change what is saved.
        if (whose != "own")
        {
            Assert.Equal(before, await server.SavedStateAsync());
            return;
        }
        Assert.DoesNotContain(alice.Session.Uid, Invites(await server.CallAsync(bob, "/GetFriend.php")).Select(entry => entry.GetProperty("inviter_id").GetUInt32()));
        // While an invitation is open, a second one is refused. This one succeeds, which shows
        // that the refusal cleared the way for it.
        Assert.Equal(HttpStatusCode.NoContent, (await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(bob)))).Status);
    }

    [Theory]
    [InlineData("a stranger", true)]
    [InlineData("a friend", false)]
    [InlineData("invited by the caller", false)]
    [InlineData("inviting the caller", false)]
    public async Task Recommended_players_are_neither_friends_nor_invited_either_way(string whom, bool recommended)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        // Only players who chose a name are recommended.
        await server.EditUserAsync(bob.Session.Uid, user => user.Player.Name = "Bob");
        // At most one of these three steps runs, setting up the relation the row names. For "a
        // stranger" none does, which shows that bob would be recommended if nothing stood against
        // it.
        if (whom == "a friend") await Befriend(server, alice, bob);
        if (whom == "invited by the caller") await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(bob)));
        if (whom == "inviting the caller") await server.CallAsync(bob, "/PostInviteFriend.php", ("f_uid", Text(alice)));

        var reply = await server.CallAsync(alice, "/GetRecommendFriend.php");

        Assert.Equal(HttpStatusCode.OK, reply.Status);
        Assert.Equal(recommended, reply.Json.GetProperty("recommendVo").EnumerateArray().Any(player => player.GetProperty("f_uid").GetUInt32() == bob.Session.Uid));
    }

    [Fact]
    public async Task Recommendations_are_refused_to_a_login_code_replaced_by_a_newer_login()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        // Kept before the new login, because the player then carries the newer session. The
        // request below posts these old fields directly, where CallAsync would use the player's
        // current ones.
        var stale = alice.Session;
        await server.ReloginAsync(alice);

        var reply = await server.PostAsync("/GetRecommendFriend.php", stale.Fields());

        Assert.Equal(HttpStatusCode.Unauthorized, reply.Status);
    }

    /// <summary>
    /// The first row matches inside a name and the second matches a whole uid. The last two must
    /// find nobody, and the final one is the caller's own name.
    /// </summary>
    [Theory]
    [InlineData("orr", "", new[] { SeededFriends.Inviter })]
    [InlineData("", "1000012", new[] { SeededFriends.Accepter })]
    [InlineData("mira", "", new uint[0])]
    [InlineData("alice", "", new uint[0])]
    public async Task A_search_finds_a_part_of_the_name_or_the_exact_uid_but_never_the_caller_or_a_friend(string name, string uid, uint[] found)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        // Loads the friends first, so that the search has friends to leave out.
        await server.CallAsync(alice, "/GetFriend.php");

        var reply = await server.CallAsync(alice, "/GetSearchFriend.php", ("name", name), ("s_uid", uid));

        Assert.Equal(found, reply.Json.GetProperty("searchVo").EnumerateArray().Select(player => player.GetProperty("f_uid").GetUInt32()));
    }

    /// <summary>
    /// The bad values are a search with both name and uid empty, the same invitation id twice, text
    /// that is not JSON, and an object where a list is expected.
    /// </summary>
    [Theory]
    [InlineData("/GetSearchFriend.php", "name", "")]
    [InlineData("/PostFriend.php", "inviet_id_data", "[1,1]")]
    [InlineData("/PostFriend.php", "inviet_id_data", "x")]
    [InlineData("/PostGiftMPAll.php", "fuid_data", "{}")]
    public async Task Bad_input_is_refused_and_changes_nothing(string path, string field, string value)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var before = await server.SavedStateAsync();

        // The search takes two fields, and the uid is sent empty as well so that the request holds
        // nothing to search for.
        var reply = path == "/GetSearchFriend.php"
            ? await server.CallAsync(alice, path, (field, value), ("s_uid", ""))
            : await server.CallAsync(alice, path, (field, value));

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal(before, await server.SavedStateAsync());
    }

    [Fact]
    public async Task A_gift_is_sent_once_a_server_day_and_each_waiting_gift_pays_once()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        await Befriend(server, alice, bob);
        // The gifts are checked as a gain over this balance, so the amount a new player starts
        // with does not matter.
        var mp = await server.BalanceAsync(bob, "mp");

        var gift = await server.CallAsync(alice, "/PostGiftMP.php", ("f_uid", Text(bob)));
        // Goes through the call for many friends on purpose: the daily limit has to be shared with
        // the single gift sent just before.
        var again = await server.CallAsync(alice, "/PostGiftMPAll.php", ("fuid_data", $"[{Text(bob)}]"));
        // bob claims from alice and from the server's own friends in one request, four givers in
        // all.
        var all = $"[{Text(alice)},{string.Join(",", SeededFriends.Uids)}]";
        var gained = await server.CallAsync(bob, "/PostGainMPAll.php", ("fuid_data", all));
        var twice = await server.CallAsync(bob, "/PostGainMPAll.php", ("fuid_data", all));

        Assert.Equal(FriendRules.NextDayStart(clock.UnixNow), gift.Json.GetProperty("send_CD_time").GetUInt32());
        Assert.Equal(FriendCodes.GiftCoolingDown, again.Msg);
        // Four waiting gifts pay 4 * GiftMp. The same request sent again still succeeds but pays
        // 0, as the gifts have been taken.
        Assert.Equal((4 * FriendRules.GiftMp, 0), (gained.Json.GetProperty("get_gf").GetInt32(), twice.Json.GetProperty("get_gf").GetInt32()));
        Assert.Equal(mp + 4 * FriendRules.GiftMp, await server.BalanceAsync(bob, "mp"));

        // A full day of 86,400 seconds passes the next day's start whatever the time was, so alice
        // may send again.
        clock.Advance(86_400);
        Assert.Equal(HttpStatusCode.OK, (await server.CallAsync(alice, "/PostGiftMP.php", ("f_uid", Text(bob)))).Status);
        // The total is again four gifts. Taking off the one alice has just sent leaves three,
        // which the server's own friends must have given anew for the new day.
        Assert.Equal(3 * FriendRules.GiftMp, (await server.CallAsync(bob, "/PostGainMPAll.php", ("fuid_data", all))).Json.GetProperty("get_gf").GetInt32() - FriendRules.GiftMp);
    }

    [Fact]
    public async Task Deleting_a_user_removes_its_friendships_and_invitations()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        var carol = await server.SignUpAsync("carol");
        await Befriend(server, alice, bob);
        // carol is invited but never accepts, so the deletion is tested on an open invitation as
        // well as on bob's finished friendship.
        await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(carol)));

        await server.PostAsync("/DeleteUser.php", alice.Session.Fields());

        Assert.DoesNotContain(alice.Session.Uid, await FriendUids(server, bob));
        Assert.DoesNotContain(alice.Session.Uid, Invites(await server.CallAsync(carol, "/GetFriend.php")).Select(entry => entry.GetProperty("inviter_id").GetUInt32()));
    }

    /// <summary>
    /// Makes two players friends through the same calls a client would use. The replies are not
    /// checked here, but a missing invitation still fails the test, because Single throws.
    /// </summary>
    private static async Task Befriend(LocalServer server, Player inviter, Player invitee)
    {
        await server.CallAsync(inviter, "/PostInviteFriend.php", ("f_uid", Text(invitee)));
        var invite = Invites(await server.CallAsync(invitee, "/GetFriend.php")).Single(entry => entry.GetProperty("inviter_id").GetUInt32() == inviter.Session.Uid);
        await server.CallAsync(invitee, "/PostFriend.php", ("inviet_id_data", $"[{invite.GetProperty("inviet_id").GetUInt32()}]"));
    }

    /// <summary>Alice, who has invited Bob and Carol; each has fetched the friends, so the server's own are counted.</summary>
    private static async Task<(Player Alice, Player Bob, Player Carol)> InvitedByAliceAsync(LocalServer server)
    {
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        var carol = await server.SignUpAsync("carol");
        foreach (var player in new[] { alice, bob, carol }) await server.CallAsync(player, "/GetFriend.php");
        await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(bob)));
        await server.CallAsync(alice, "/PostInviteFriend.php", ("f_uid", Text(carol)));
        return (alice, bob, carol);
    }

    /// <summary>
    /// Finds the id under which the invitee can accept or refuse. Single throws unless the list
    /// holds exactly one invitation from this inviter.
    /// </summary>
    private static uint InviteId(Reply friends, Player inviter) =>
        Invites(friends).Single(entry => entry.GetProperty("inviter_id").GetUInt32() == inviter.Session.Uid).GetProperty("inviet_id").GetUInt32();

    /// <summary>
    /// Asks the server anew on each call, so it shows the current list and not one read earlier.
    /// The server's own friends are part of it, which is why callers test for one uid and not for
    /// the whole list.
    /// </summary>
    private static async Task<List<uint>> FriendUids(LocalServer server, Player player) =>
        (await server.CallAsync(player, "/GetFriend.php")).Json.GetProperty("friend").EnumerateArray().Select(friend => friend.GetProperty("f_uid").GetUInt32()).ToList();

    /// <summary>
    /// GetProperty throws if the reply has no "invite" member, so a refused call fails here and is
    /// not taken for an empty list.
    /// </summary>
    private static List<JsonElement> Invites(Reply reply) => reply.Json.GetProperty("invite").EnumerateArray().ToList();

    /// <summary>
    /// Gives the uid in the plain digits the form fields need, whatever the culture of the machine
    /// running the tests.
    /// </summary>
    private static string Text(Player player) => player.Session.Uid.ToString(CultureInfo.InvariantCulture);
}
