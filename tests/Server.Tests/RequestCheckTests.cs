/*
 * Checks the request rules shared by the account, mail, announcement and similar endpoints. Tests
 * start from a well-formed call, built from Alice's session and the path's own fields, and spoil
 * one thing in it. A bad identity must give 401 and a bad, missing or repeated field 400, each
 * with its own message code. The table-driven tests also compare the saved state and expect no
 * entry in the server's list of empty replies.
 */
using System.Globalization;
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class RequestCheckTests
{
    /// <summary>
    /// Fields that make each call well formed apart from the identity. BadIdentities runs over all
    /// the keys, and the field test looks its paths up here, so a path used there must have an
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, (string, string)[]> OwnFieldsByPath = new()
    {
        ["/PostPlayTime.php"] = [("play_time_sec", "60")],
        ["/PostBindAccount.php"] = [("type", "fb"), ("key", "fb-1")],
        ["/DeleteUser.php"] = [],
        ["/GetMessageBoard.php"] = [],
        ["/PostEmptyDataRepos.php"] = [("repos_name", "PostMail"), ("client_time", "1700000000")],
        ["/GetReviewTitle.php"] = [],
        ["/GetMail.php"] = [],
        ["/GetAnnouncement.php"] = [],
        ["/PostMail.php"] = [("mail_data", "[1]")],
        ["/DeleteMail.php"] = [("mail_data", "[]")],
        ["/PostAnnouncement.php"] = [("announcment_id", "1")],
        ["/GetServerNewYearCoin.php"] = [],
        ["/GetRank.php"] = [],
    };

    /// <summary>
    /// Pairs each path with each identity fault: 13 paths and 5 faults give 65 cases.
    /// </summary>
    public static TheoryData<string, string> BadIdentities()
    {
        var cases = new TheoryData<string, string>();
        foreach (var path in OwnFieldsByPath.Keys)
        {
            // These labels must match the switch in the test below; a label without a case would
            // send an unspoiled call.
            foreach (var identity in new[] { "wrong code", "no code", "unknown uid", "uid not a number", "another user's code" })
            {
                cases.Add(path, identity);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(BadIdentities))]
    public async Task A_call_with_a_bad_identity_is_refused_with_401_and_changes_nothing(string path, string identity)
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));
        var bob = Session.From(await server.CreatePasswordUserAsync("bob", "secret2"));
        var saved = await server.SavedStateAsync();
        var fields = alice.Fields(OwnFieldsByPath[path]).ToList();
        // Both positions are looked up before the list is changed. They stay valid because one
        // case alone runs and makes a single change.
        var uid = fields.FindIndex(field => field.Item1 == "uid");
        var code = fields.FindIndex(field => field.Item1 == "code");
        switch (identity)
        {
            // Changes the last character only, to 0 or, if it is 0 already, to 1. The code keeps
            // its length and is sure to differ.
            case "wrong code": fields[code] = ("code", alice.Code[..^1] + (alice.Code[^1] == '0' ? '1' : '0')); break;
            case "no code": fields.RemoveAt(code); break;
            // Combining both uids with 1 gives a number unlike either of them, as long as neither
            // uid is 1: for 10 and 12, 10 ^ 12 is 6, and 6 ^ 1 is 7.
            case "unknown uid": fields[uid] = ("uid", (alice.Uid ^ bob.Uid ^ 1).ToString(CultureInfo.InvariantCulture)); break;
            case "uid not a number": fields[uid] = ("uid", "alice"); break;
            case "another user's code": fields[code] = ("code", bob.Code); break;
        }

        var reply = await server.PostAsync(path, [.. fields]);

        Assert.Equal(HttpStatusCode.Unauthorized, reply.Status);
        Assert.Equal("QEL_COM_002", reply.Msg);
        Assert.Equal(saved, await server.SavedStateAsync());
        // Matters for /PostEmptyDataRepos.php, whose report must not be recorded when the caller
        // is refused.
        Assert.Empty(server.Server.EmptyReplies.Snapshot());
    }

    /// <summary>
    /// A null value means the field is left out, while an empty string is sent as it is. 2147483648
    /// is one above the largest int and 4294967296 one above the largest uint. The server and
    /// platform rows spoil fields that come with the session and not from the table.
    /// </summary>
    [Theory]
    [InlineData("/PostPlayTime.php", "play_time_sec", "-5")]
    [InlineData("/PostPlayTime.php", "play_time_sec", "abc")]
    [InlineData("/PostPlayTime.php", "play_time_sec", "")]
    [InlineData("/PostPlayTime.php", "play_time_sec", "2147483648")]
    [InlineData("/PostPlayTime.php", "play_time_sec", null)]
    [InlineData("/PostPlayTime.php", "server", "-1")]
    [InlineData("/PostPlayTime.php", "platform", null)]
    [InlineData("/PostBindAccount.php", "type", "pwd")]
    [InlineData("/PostBindAccount.php", "key", "")]
    [InlineData("/PostEmptyDataRepos.php", "client_time", "4294967296")]
    [InlineData("/PostEmptyDataRepos.php", "repos_name", "")]
    [InlineData("/DeleteUser.php", "server", null)]
    [InlineData("/GetReviewTitle.php", "platform", null)]
    [InlineData("/GetMail.php", "server", "-1")]
    [InlineData("/GetAnnouncement.php", "server", null)]
    public async Task A_call_with_a_missing_or_out_of_range_field_is_refused_with_400_and_changes_nothing(string path, string field, string? value)
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));
        var saved = await server.SavedStateAsync();
        // The good value is removed before the bad one is added, because a field sent twice is
        // refused for that alone and would hide the reason under test.
        var fields = alice.Fields(OwnFieldsByPath[path]).Where(pair => pair.Item1 != field).ToList();
        if (value is not null)
        {
            fields.Add((field, value));
        }

        var reply = await server.PostAsync(path, [.. fields]);

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal("QEL_COM_003", reply.Msg);
        Assert.Equal(saved, await server.SavedStateAsync());
        Assert.Empty(server.Server.EmptyReplies.Snapshot());
    }

    [Fact]
    public async Task A_field_sent_twice_is_refused()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));

        // Both values are valid by themselves, so the repetition is the only ground for refusal.
        var reply = await server.PostAsync("/PostPlayTime.php", alice.Fields(("play_time_sec", "5"), ("play_time_sec", "7")));

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
    }
}
