/*
 * Checks that the play endpoints tie a login code to its own user. Each path in the table becomes
 * one test case, called with Alice's uid and Bob's code. The call must end in 401, and the saved
 * state must be the same before and after it.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class PlayIdentityTests
{
    /// <summary>
    /// Holds the fields each path needs besides the identity, so that the login code is what is
    /// wrong with the call. A new entry here becomes a test case through Paths.
    /// </summary>
    private static readonly Dictionary<string, (string, string)[]> OwnFieldsByPath = new()
    {
        ["/GetSpirit.php"] = [("container_uid", "1")],
        ["/GetBuff.php"] = [("container_uid", "1")],
        ["/GetEnemy.php"] = [("container_id", "301")],
        ["/PostMultiGrab.php"] = [("container_uid", "1"), ("grab_data", Grabs.Spirits(1))],
        ["/PostAdView.php"] = [("idx", "1"), ("result", "True")],
        ["/GetContainer.php"] = [("container_uid", "1")],
        ["/GetContainerByID.php"] = [("container_id", "301")],
        ["/GetContainerSideInfo.php"] = [],
        ["/GetPartnerPlace.php"] = [],
        ["/GetFriendHome.php"] = [("f_uid", "1000001"), ("container_uid", "0")],
        ["/GetFriendContainerSideInfo.php"] = [("f_uid", "1000001")],
        ["/PostFriendMultiGrab.php"] = [("visit_uid", "1"), ("grab_data", Grabs.Spirits(1))],
    };

    public static TheoryData<string> Paths() => [.. OwnFieldsByPath.Keys];

    [Theory]
    [MemberData(nameof(Paths))]
    public async Task A_play_call_with_another_users_login_code_is_refused_with_401_and_changes_nothing(string path)
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        // Time moves on before the snapshot, so a refused call that still applied elapsed time to
        // the player would show up in the comparison.
        clock.Advance(1000);
        var saved = await server.SavedStateAsync();

        // Bob's code is genuine and current, so checking merely that a code exists would let this
        // call through.
        var reply = await server.PostAsync(path, (alice.Session with { Code = bob.Session.Code }).Fields(OwnFieldsByPath[path]));

        Assert.Equal((HttpStatusCode.Unauthorized, "QEL_COM_002"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }
}
