/*
 * Runs container and partner calls against a local server and checks what it remembers between
 * them. A container has two numbers: requests name it by its table id, while replies, logins and
 * the partner calls use the uid of the player's own copy. The tests enter containers through
 * /GetContainerByID.php, then read the state back through another call or a fresh login. The
 * server is given a ManualClock, so the partner's hold time is stepped forward instead of waited
 * for.
 */
using System.Globalization;
using System.Net;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class ContainerTests
{
    [Theory]
    [InlineData(301u, true)]
    [InlineData(101u, true)]
    [InlineData(201u, false)]
    [InlineData(102u, false)]
    [InlineData(999u, false)]
    public async Task A_scene_is_entered_by_its_start_container_once_its_group_is_open(uint containerId, bool enters)
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");

        var reply = await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", containerId.ToString(CultureInfo.InvariantCulture)));
        // Entering twice must give the same container both times. The raw JSON is compared below,
        // so a second copy with a new uid would fail the test.
        var again = await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", containerId.ToString(CultureInfo.InvariantCulture)));

        // The fresh login shows which container the server saved as current, independent of what
        // the reply claimed.
        var login = Session.Player(await server.ReloginAsync(alice));
        if (!enters)
        {
            // A refused entry has to leave the player in the container held since sign-up.
            Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
            Assert.Equal(alice.ContainerUid, login.GetProperty("current_container_uid").GetUInt32());
            return;
        }

        var container = reply.Json.GetProperty("container");
        Assert.Equal(containerId, container.GetProperty("id").GetUInt32());
        Assert.Equal(container.GetRawText(), again.Json.GetProperty("container").GetRawText());
        Assert.Equal(container.GetProperty("uid").GetUInt32(), login.GetProperty("current_container_uid").GetUInt32());
    }

    [Fact]
    public async Task Side_info_counts_the_spirits_of_each_own_container_and_a_partner_stands_nowhere_without_one()
    {
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        var monsterRelic = (await server.CallAsync(alice, "/GetContainerByID.php", ("container_id", "301"))).Json
            .GetProperty("container").GetProperty("uid").GetUInt32();

        var sideInfo = await server.CallAsync(alice, "/GetContainerSideInfo.php");
        var place = await server.CallAsync(alice, "/GetPartnerPlace.php");

        // Keys are container uids as text and values are spirit counts. The sign-up container
        // comes first with 1, and the newly entered 301 follows with 0.
        Assert.Equal(
            [(alice.ContainerUid.ToString(CultureInfo.InvariantCulture), 1), (monsterRelic.ToString(CultureInfo.InvariantCulture), 0)],
            sideInfo.Json.EnumerateObject().Select(entry => (entry.Name, entry.Value.GetInt32())));
        Assert.Equal(0u, place.Json.GetProperty("container_uid").GetUInt32());
    }

    /// <summary>
    /// The rows sit on both sides of the limit: one second before HoldSeconds the partner stays, at
    /// exactly HoldSeconds it moves, and with no second relic it stays even then.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(PartnerPlace.HoldSeconds - 1, true, false)]
    [InlineData(PartnerPlace.HoldSeconds, true, true)]
    [InlineData(PartnerPlace.HoldSeconds, false, false)]
    public async Task The_partners_place_holds_for_a_while_and_then_moves_on_to_the_next_container(uint seconds, bool secondRelic, bool movesOn)
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock, fixture: ServerFixture.BusyMonsterRelic);
        var busy = await server.SignInAsync(BusyMonsterRelic.Account, BusyMonsterRelic.Password);
        var other = secondRelic
            ? (await server.CallAsync(busy, "/GetContainerByID.php", ("container_id", "101"))).Json.GetProperty("container").GetProperty("uid").GetUInt32()
            : 0;
        clock.Advance((int)seconds);

        var place = await PartnerPlaceAsync(server, busy);
        // The second ask and the login come at the same clock time, so a move made by the first
        // ask must not be repeated by either.
        var askedAgain = await PartnerPlaceAsync(server, busy);
        var loggedIn = Session.Player(await server.ReloginAsync(busy)).GetProperty("partner_in_containerUID").GetUInt32();

        var expected = movesOn ? other : busy.ContainerUid;
        Assert.Equal((expected, expected, expected), (place, askedAgain, loggedIn));
    }

    private static async Task<uint> PartnerPlaceAsync(LocalServer server, Player player) =>
        (await server.CallAsync(player, "/GetPartnerPlace.php")).Json.GetProperty("container_uid").GetUInt32();
}
