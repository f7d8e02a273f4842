/*
 * Tests visits to the seeded friends: fetching a friend's relic opens a visit, and its uid is then
 * used to grab spirits for a reward. Refused calls must leave the saved state as it was. The last
 * test pins the seeding itself, on which the fixed uids and spirit counts in the others rest.
 */
using System.Globalization;
using System.Net;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class VisitTests
{
    private static readonly string FirstFriend = Text(SeededFriends.Uids[0]);

    [Fact]
    public async Task A_friends_relic_is_fetched_and_each_of_its_spirits_pays_the_friend_reward_once()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        // A container uid of 0 picks no particular relic; the friend's relic 101 comes back.
        var home = await server.CallAsync(alice, "/GetFriendHome.php", ("f_uid", FirstFriend), ("container_uid", "0"));
        var visitUid = Text(home.Json.GetProperty("visit_uid").GetUInt32());
        var grabbed = await server.CallAsync(alice, "/PostFriendMultiGrab.php", ("visit_uid", visitUid), ("grab_data", Grabs.Spirits(1, 2)));
        // Slot 2 was already taken and slot 3 was not. The whole grab is refused, so slot 3 must
        // be neither logged nor paid.
        var again = await server.CallAsync(alice, "/PostFriendMultiGrab.php", ("visit_uid", visitUid), ("grab_data", Grabs.Spirits(2, 3)));
        var revisit = await server.CallAsync(alice, "/GetFriendHome.php", ("f_uid", FirstFriend), ("container_uid", "0"));

        var relic = home.Json.GetProperty("friend_container");
        Assert.Equal(101u, relic.GetProperty("id").GetUInt32());
        Assert.Equal(new Dictionary<int, uint> { [1] = 11, [2] = 12, [3] = 11, [4] = 12, [5] = 11, [6] = 12 }, Relics.Spirits(relic));
        Assert.Equal(0u, home.Json.GetProperty("visit_log").GetUInt32());
        Assert.Equal(HttpStatusCode.NoContent, grabbed.Status);
        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (again.Status, again.Msg));
        Assert.Equal(visitUid, Text(revisit.Json.GetProperty("visit_uid").GetUInt32()));
        // The log has one bit for each slot taken, counted from bit 0: slots 1 and 2 give 2 + 4 =
        // 6. Bit 3 stays clear because the second grab was refused.
        Assert.Equal((1u << 1) | (1u << 2), revisit.Json.GetProperty("visit_log").GetUInt32());
        // Taken spirits stay in the relic's list; only the log tells that they are gone.
        Assert.Equal(6, Relics.Spirits(revisit.Json.GetProperty("friend_container")).Count);
        // 103 in all: the two spirits of the first grab are paid, and the refused one adds
        // nothing.
        Assert.Equal(100 + 1 + 2, await server.BalanceAsync(alice, "mp"));
    }

    [Theory]
    [InlineData("a player who is no seeded friend")]
    [InlineData("the caller")]
    [InlineData("an unknown user")]
    [InlineData("a relic of another friend")]
    [InlineData("another player's visit")]
    public async Task A_visit_of_no_friend_or_of_another_visitor_is_refused_and_pays_nothing(string refusal)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        var bobsVisit = await server.CallAsync(bob, "/GetFriendHome.php", ("f_uid", FirstFriend), ("container_uid", "0"));
        // Relic uids run on from friend to friend. The first friend has the single relic 1, so 1 +
        // 1 = 2 is a relic of the second friend.
        var secondFriendRelic = bobsVisit.Json.GetProperty("friend_container").GetProperty("uid").GetUInt32() + 1;
        // Bob's visit comes before the snapshot, so that whatever it saves is not taken for an
        // effect of the refused call.
        var saved = await server.SavedStateAsync();

        // The row's text picks the call. The visit of another player is the default arm, so a new
        // or misspelt row would run that case.
        var reply = refusal switch
        {
            "a player who is no seeded friend" => await server.CallAsync(alice, "/GetFriendHome.php", ("f_uid", Text(bob.Session.Uid)), ("container_uid", "0")),
            "the caller" => await server.CallAsync(alice, "/GetFriendContainerSideInfo.php", ("f_uid", Text(alice.Session.Uid))),
            "an unknown user" => await server.CallAsync(alice, "/GetFriendContainerSideInfo.php", ("f_uid", "7")),
            "a relic of another friend" => await server.CallAsync(alice, "/GetFriendHome.php", ("f_uid", FirstFriend), ("container_uid", Text(secondFriendRelic))),
            _ => await server.CallAsync(alice, "/PostFriendMultiGrab.php",
                ("visit_uid", Text(bobsVisit.Json.GetProperty("visit_uid").GetUInt32())), ("grab_data", Grabs.Spirits(1))),
        };

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task Every_fresh_server_seeds_the_same_three_friends_with_more_relics_and_spirits_each()
    {
        var lists = new List<string>();
        // Two servers started one after the other, each asked for all three friends, give six
        // bodies: 0 to 2 from the first run and 3 to 5 from the second.
        for (var run = 0; run < 2; run++)
        {
            await using var server = await LocalServer.StartAsync(new ManualClock());
            var alice = await server.SignUpAsync("alice");
            foreach (var friend in SeededFriends.Uids)
            {
                lists.Add((await server.CallAsync(alice, "/GetFriendContainerSideInfo.php", ("f_uid", Text(friend)))).Body);
            }
        }

        Assert.Equal(lists[..3], lists[3..]);
        Assert.Equal(
            """[{"ContainerUID":1,"ContainerID":101,"SpiritAmount":6}]""",
            lists[0]);
        // The third friend's relics start at uid 4, after 1 for the first friend and 2 and 3 for
        // the second. The bodies are compared as text, so member order and spacing count too.
        Assert.Equal(
            """[{"ContainerUID":4,"ContainerID":101,"SpiritAmount":12},{"ContainerUID":5,"ContainerID":201,"SpiritAmount":12},{"ContainerUID":6,"ContainerID":301,"SpiritAmount":12}]""",
            lists[2]);
    }

    private static string Text(uint value) => value.ToString(CultureInfo.InvariantCulture);
}
