/*
 * Covers three small reporting and notice calls: play time, the message board and reports of empty
 * replies. Each test creates a password user on its own server, posts with that session's fields
 * and checks either the reply or what the server stored.
 */
using System.Net;
using Tallowmere.Server.Reports;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class EnvironmentTests
{
    [Fact]
    public async Task Reported_play_time_adds_up_in_the_next_login()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));

        await server.PostAsync("/PostPlayTime.php", alice.Fields(("play_time_sec", "30")));
        await server.PostAsync("/PostPlayTime.php", alice.Fields(("play_time_sec", "45")));

        // The total is read from a new login, which must show the sum 30 + 45 = 75 and not just
        // the last report.
        var login = await server.LoginWithPasswordAsync("alice", "secret1");
        Assert.Equal(75, Session.Player(login).GetProperty("total_playtime").GetInt64());
    }

    [Fact]
    public async Task The_message_board_lists_the_marquee_texts_in_order()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));

        var reply = await server.PostAsync("/GetMessageBoard.php", alice.Fields());

        Assert.Equal(HttpStatusCode.OK, reply.Status);
        // Comparing sequences checks the order of the JSON members as well as their content.
        Assert.Equal(
            [("1", "first"), ("2", "second")],
            reply.Json.EnumerateObject().Select(member => (member.Name, member.Value.GetString())));
    }

    [Fact]
    public async Task An_empty_reply_report_is_recorded_with_its_user_endpoint_and_client_time()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));

        var reply = await server.PostAsync("/PostEmptyDataRepos.php", alice.Fields(("repos_name", "GetMail"), ("client_time", "1700000000")));

        Assert.Equal(HttpStatusCode.NoContent, reply.Status);
        // Assert.Single also fails if the call was recorded twice. The client time goes out as
        // text and must come back as a number.
        Assert.Equal(new EmptyReplyReport(alice.Uid, "GetMail", 1700000000), Assert.Single(server.Server.EmptyReplies.Snapshot()));
    }
}
