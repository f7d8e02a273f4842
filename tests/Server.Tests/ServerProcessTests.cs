/*
 * Runs the server as a separate process, so that it can be killed outright and its error output
 * read line by line. One test kills it under a load of concurrent writes, starts an in-process
 * server over the same data folder and compares what was kept with what clients had been told was
 * saved. The other sends broken requests over a raw socket and checks the answer and the log. Both
 * work in the folder of their test instance, which must outlive the killed process and is deleted
 * in Dispose.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class ServerProcessTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share this
    /// folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "server-process-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task A_kill_in_the_middle_of_a_burst_of_writes_loses_no_acknowledged_write_and_leaves_none_half_written()
    {
        using var client = new HttpClient();
        uint uid;
        string code;
        // The two counters bound the kept total: sent is raised before a request leaves and
        // acknowledged after its 204 arrives. A request cut off by the kill may or may not have
        // been saved, so it counts in sent alone.
        var acknowledged = 0;
        var sent = 0;
        var created = new ConcurrentBag<string>();
        using (var running = await ServerProcess.StartAsync(folder))
        {
            var signUp = await Post(client, running.BaseUrl, "/PostCreateUser.php", SignIn("pwd", "", "alice", "secret1"));
            (uid, code) = (Session.From(signUp).Uid, Session.From(signUp).Code);
            using var stop = new CancellationTokenSource();
            var playTime = Enumerable.Range(0, 4).Select(_ => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    Interlocked.Increment(ref sent);
                    var reply = await Post(client, running.BaseUrl, "/PostPlayTime.php", new Session(uid, code).Fields(("play_time_sec", "1")));
                    if (reply.Status == HttpStatusCode.NoContent)
                    {
                        Interlocked.Increment(ref acknowledged);
                    }
                }
            })).ToList();
            // Sign-ups write a user and its container together, which gives the kill a chance to
            // land between related rows. Keys carry the loop number and a counter, so the two
            // loops never ask for the same account.
            var creations = Enumerable.Range(0, 2).Select(loop => Task.Run(async () =>
            {
                for (var n = 0; !stop.IsCancellationRequested; n++)
                {
                    var key = $"fb-burst-{loop}-{n}";
                    if ((await Post(client, running.BaseUrl, "/PostCreateUser.php", SignIn("fb", key, "", ""))).Status == HttpStatusCode.OK)
                    {
                        created.Add(key);
                    }
                }
            })).ToList();
            // Waiting for 200 saved seconds and 3 created users makes sure that the kill hits a
            // running burst and that the later checks have something to compare.
            await Waits.UntilAsync(() => Volatile.Read(ref acknowledged) >= 200 && created.Count >= 3);

            // The kill comes before the cancel so that requests are still in flight when the
            // process dies. Cancelling first would let the loops drain and leave nothing to
            // interrupt.
            running.Kill();
            await stop.CancelAsync();
            // The empty continuation swallows whatever a loop failed with, since a broken
            // connection is expected here. Once all have ended, the counters and the bag no longer
            // change and can be read plainly.
            await Task.WhenAll(playTime.Concat(creations).Select(task => task.ContinueWith(_ => { }, TaskScheduler.Default)));
        }

        await using var restarted = await LocalServer.StartInAsync(folder);
        var played = Session.Player(await restarted.LoginWithPasswordAsync("alice", "secret1")).GetProperty("total_playtime").GetInt64();
        // Each request adds 1 second, so with 200 acknowledged and 204 sent any total from 200 to
        // 204 passes; 199 would mean a lost write.
        Assert.InRange(played, acknowledged, sent);
        foreach (var key in created)
        {
            var login = await restarted.LoginSocialAsync("fb", key);
            Assert.Equal(HttpStatusCode.OK, login.Status);
            // Single throws unless the login holds exactly one container, and its uid must be the
            // one the player points to, so a user saved without its container fails here.
            Assert.Equal(Session.Player(login).GetProperty("current_container_uid").GetUInt32(),
                login.Json.GetProperty("container").EnumerateArray().Single().GetProperty("uid").GetUInt32());
        }

        // The count is of users whose current container is missing or belongs to someone else. It
        // looks at every user, including those whose sign-up was never answered and so are not in
        // the bag.
        Assert.Equal(["ok", "0"], Query(
            "PRAGMA integrity_check",
            "SELECT COUNT(*) FROM users u WHERE NOT EXISTS (SELECT 1 FROM containers c WHERE c.user_uid = u.user_uid AND c.uid = u.current_container_uid)"));
    }

    [Theory]
    [InlineData("a body larger than the limit", "413")]
    [InlineData("a body whose chunks are malformed", "400")]
    public async Task An_unreadable_body_is_answered_with_its_4xx_and_one_log_line_without_a_stack_trace(string body, string status)
    {
        using var running = await ServerProcess.StartAsync(folder);
        var port = new Uri(running.BaseUrl).Port;
        var head = "POST /PostPlayTime.php HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\n";
        // The first body declares and sends 20000 bytes; the second gives ZZ as a chunk size,
        // which is not hexadecimal. HttpClient would frame its chunks correctly, hence the raw
        // socket.
        var request = body == "a body larger than the limit"
            ? head + "Content-Length: 20000\r\n\r\n" + new string('x', 20000)
            : head + "Transfer-Encoding: chunked\r\n\r\nZZ\r\nuid=1\r\n0\r\n\r\n";

        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, port);
        var stream = socket.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));

        var reply = new byte[256];
        var read = await stream.ReadAsync(reply);
        // The log line reaches the test apart from the reply, so it has to be awaited before the
        // process is killed.
        await Waits.UntilAsync(() => running.ErrorLines.Any(line => line.Contains("refused", StringComparison.Ordinal)));
        running.Kill();

        Assert.StartsWith($"HTTP/1.1 {status}", Encoding.ASCII.GetString(reply, 0, read));
        // A stack trace would add lines of its own, so a single error line also proves that none
        // was written.
        var logged = Assert.Single(running.ErrorLines);
        Assert.Contains("refused POST /PostPlayTime.php", logged);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<Reply> Post(HttpClient client, string baseUrl, string path, (string, string)[] fields)
    {
        try
        {
            using var response = await client.PostAsync(baseUrl + path, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Item1, field.Item2))));
            return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (HttpRequestException)
        {
            // A refused or broken connection becomes a 503, which the loops count as not
            // acknowledged, so they run on until cancelled.
            return new Reply(HttpStatusCode.ServiceUnavailable, "");
        }
    }

    private static (string, string)[] SignIn(string type, string key, string account, string password) =>
        [("type", type), ("key", key), ("accu", account), ("pwd", password), ("platform", "android"), ("server", "0")];

    private string[] Query(params string[] queries)
    {
        // Without pooling the file is closed when the connection is disposed, so no pooled handle
        // stands in the way of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, GameState.DatabaseFileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return queries.Select(sql =>
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
        }).ToArray();
    }
}
