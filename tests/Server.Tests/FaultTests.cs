/*
 * Tests the faults a server can be told to produce, and the admin endpoints that plan them.
 * Planned faults name a path and a count, while random faults are drawn from a rate and a seed. To
 * get a chosen random kind, a test searches for a seed whose first draw gives it, then hands that
 * seed to the server. Whether a faulted call was really served is found by trying to log in to the
 * account it should have created.
 */
using System.Net;
using Tallowmere.Server.Faults;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class FaultTests
{
    /// <summary>
    /// The rows also fix the defaults when no status is given: an empty body goes out with 200 and
    /// an error code with 400. An explicit status, such as 201 or 401, replaces the default.
    /// </summary>
    [Theory]
    [InlineData(500, false, null, HttpStatusCode.InternalServerError, "")]
    [InlineData(null, true, null, HttpStatusCode.OK, "")]
    [InlineData(201, true, null, HttpStatusCode.Created, "")]
    [InlineData(null, false, "QEL_COM_001", HttpStatusCode.BadRequest, "{\"msg\":\"QEL_COM_001\"}")]
    [InlineData(401, false, "QEL_COM_005", HttpStatusCode.Unauthorized, "{\"msg\":\"QEL_COM_005\"}")]
    public async Task A_planned_fault_answers_the_next_call_only_and_that_call_changes_nothing(
        int? status, bool emptyBody, string? errorCode, HttpStatusCode expectedStatus, string expectedBody)
    {
        await using var server = await LocalServer.StartAsync();
        server.Server.Faults.Next("/PostCreateUser.php", count: 1, status: status, emptyBody: emptyBody, errorCode: errorCode);

        var faulted = await server.CreatePasswordUserAsync("alice", "secret1");
        // The same name is used again on purpose. This call succeeds only if the faulted one
        // created no account and the single planned fault is used up.
        var next = await server.CreatePasswordUserAsync("alice", "secret1");

        Assert.Equal((expectedStatus, expectedBody), (faulted.Status, faulted.Body));
        Assert.Equal(HttpStatusCode.OK, next.Status);
    }

    [Fact]
    public async Task A_delay_alone_lets_the_call_run_normally()
    {
        await using var server = await LocalServer.StartAsync();
        server.Server.Faults.Next("/PostCreateUser.php", delay: TimeSpan.FromMilliseconds(1));

        var created = await server.CreatePasswordUserAsync("alice", "secret1");

        Assert.Equal(HttpStatusCode.OK, created.Status);
        // The login proves that the delayed call did its work and did not merely answer OK.
        Assert.Equal(HttpStatusCode.OK, (await server.LoginWithPasswordAsync("alice", "secret1")).Status);
    }

    [Fact]
    public async Task Faults_planned_over_the_admin_endpoint_last_their_count_and_can_be_cleared()
    {
        await using var server = await LocalServer.StartAsync();

        var planned = await server.PostJsonAsync("/__faults", new { path = "/UpdateInfo.json", count = 2, status = 503 });
        var first = await server.GetRawAsync("/UpdateInfo.json");
        var second = await server.GetRawAsync("/UpdateInfo.json");
        var third = await server.GetRawAsync("/UpdateInfo.json");
        // This plan has five uses left when it is cleared. The body checked at the end would be
        // empty if the plan had survived.
        await server.PostJsonAsync("/__faults", new { path = "/UpdateInfo.json", count = 5, emptyBody = true });
        var cleared = await server.Client.DeleteAsync(server.Server.BaseUrl + "/__faults");
        var afterClear = await server.GetRawAsync("/UpdateInfo.json");

        Assert.Equal(HttpStatusCode.NoContent, planned.Status);
        Assert.Equal([HttpStatusCode.ServiceUnavailable, HttpStatusCode.ServiceUnavailable, HttpStatusCode.OK], [first.Status, second.Status, third.Status]);
        Assert.Equal(HttpStatusCode.NoContent, cleared.StatusCode);
        Assert.NotEmpty(afterClear.Body);
    }

    [Fact]
    public void Random_faults_from_one_seed_fail_the_same_calls_at_the_rate_asked_in_every_way()
    {
        static List<RandomFaultKind?> Draws(int seed)
        {
            // At a rate of 0.3, 2000 draws should give about 600 faults, or about 120 for each of
            // the five kinds. The ranges below leave room for chance, and the fixed seeds make
            // each run give the same counts.
            var faults = new RandomFaults(0.3, seed, TimeSpan.FromSeconds(35));
            return Enumerable.Range(0, 2000).Select(_ => faults.TryDraw("/GetSpirit.php", out var fault) ? Kind(fault) : (RandomFaultKind?)null).ToList();
        }

        var first = Draws(7);
        var failed = first.Count(kind => kind != null);

        Assert.Equal(first, Draws(7));
        Assert.NotEqual(first, Draws(8));
        Assert.InRange(failed, 500, 700);
        Assert.All(Enum.GetValues<RandomFaultKind>(), kind => Assert.InRange(first.Count(drawn => drawn == kind), 80, 160));
    }

    [Fact]
    public void A_spared_path_never_fails()
    {
        // With a rate of 1.0 each draw is a fault unless its path is spared, so a false result can
        // come only from the spared entry. The entry "/Json/" covers a file beneath it.
        var faults = new RandomFaults(1.0, 7, TimeSpan.Zero, ["/Json/"]);

        Assert.False(faults.TryDraw("/Json/Hero.json", out _));
        Assert.True(faults.TryDraw("/GetSpirit.php", out _));
    }

    /// <summary>
    /// Names the kind of a drawn fault from its properties. The arms are tried from the top, and
    /// whatever matches none of the first four counts as malformed JSON, so a new kind of fault
    /// needs its own arm above the last.
    /// </summary>
    private static RandomFaultKind Kind(Fault fault) => fault switch
    {
        { Refuse: true } => RandomFaultKind.Refused,
        { HoldReply: true } => RandomFaultKind.Late,
        { EmptyBody: true } => RandomFaultKind.EmptyBody,
        { Status: 500 } => RandomFaultKind.ErrorPage,
        _ => RandomFaultKind.MalformedJson,
    };

    [Fact]
    public async Task A_reply_held_back_goes_out_as_soon_as_the_faults_are_cleared()
    {
        await using var server = await LocalServer.StartAsync();
        // Looks for a seed whose first draw for this path is a late reply. First throws if none of
        // the 1000 seeds fits, so the test cannot go on with the wrong fault.
        var seed = Enumerable.Range(0, 1000).First(seed => new RandomFaults(1.0, seed, TimeSpan.Zero).TryDraw("/PostCreateUser.php", out var fault) && Kind(fault) == RandomFaultKind.Late);
        // The login path is spared because the loop below polls it while faults are still switched
        // on at a rate of 1.0.
        server.Server.Faults.Randomly(1.0, seed, lateBy: TimeSpan.FromMinutes(10), spared: ["/GetInherit.php"]);

        // Left unawaited, as the reply is held for up to ten minutes and the test has to act in
        // the meantime.
        var held = server.CreatePasswordUserAsync("alice", "secret1");
        // Once the login finds the account, the held call has been served and only its reply waits.
        while (!held.IsCompleted && (await server.LoginWithPasswordAsync("alice", "secret1")).Status != HttpStatusCode.OK) { }
        server.Server.Faults.Clear();
        // The one-minute limit is well below the ten-minute hold, so an answer in time shows that
        // clearing released it. Otherwise WaitAsync throws a TimeoutException.
        var answered = await held.WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal(HttpStatusCode.OK, answered.Status);
    }

    /// <summary>
    /// A null status means that no HTTP reply arrived, and a null body means that the body is not
    /// compared. Only the late row expects the account to exist afterwards.
    /// </summary>
    [Theory]
    [InlineData(RandomFaultKind.Refused, null, "", false)]
    [InlineData(RandomFaultKind.Late, HttpStatusCode.OK, null, true)]
    [InlineData(RandomFaultKind.EmptyBody, HttpStatusCode.OK, "", false)]
    [InlineData(RandomFaultKind.MalformedJson, HttpStatusCode.OK, RandomFaults.MalformedJson, false)]
    [InlineData(RandomFaultKind.ErrorPage, HttpStatusCode.InternalServerError, RandomFaults.ErrorPage, false)]
    public async Task A_random_fault_drops_mangles_or_holds_back_the_reply_and_only_a_held_one_is_served(
        RandomFaultKind kind, HttpStatusCode? expectedStatus, string? expectedBody, bool served)
    {
        await using var server = await LocalServer.StartAsync();
        var seed = Enumerable.Range(0, 1000).First(seed => new RandomFaults(1.0, seed, TimeSpan.Zero).TryDraw("/PostCreateUser.php", out var fault) && Kind(fault) == kind);
        server.Server.Faults.Randomly(1.0, seed, lateBy: TimeSpan.Zero);

        (HttpStatusCode? Status, string Body) faulted;
        try
        {
            // A refused call gives no reply at all and surfaces as an HttpRequestException, which
            // is recorded below as a null status.
            var reply = await server.CreatePasswordUserAsync("alice", "secret1");
            faulted = (reply.Status, reply.Body);
        }
        catch (HttpRequestException)
        {
            faulted = (null, "");
        }
        // Must come before the login check, since at a rate of 1.0 the login would be hit by a
        // fault too.
        server.Server.Faults.Clear();

        Assert.Equal(expectedStatus, faulted.Status);
        if (expectedBody != null) Assert.Equal(expectedBody, faulted.Body);
        Assert.Equal(served, (await server.LoginWithPasswordAsync("alice", "secret1")).Status == HttpStatusCode.OK);
    }

    /// <summary>
    /// One mistake per row: a status of 42, a path without its leading slash, a count of zero, a
    /// negative delay, a misspelled property name and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"path\":\"/UpdateInfo.json\",\"status\":42}")]
    [InlineData("{\"path\":\"UpdateInfo.json\",\"status\":500}")]
    [InlineData("{\"path\":\"/UpdateInfo.json\",\"count\":0,\"status\":500}")]
    [InlineData("{\"path\":\"/UpdateInfo.json\",\"delayMs\":-1}")]
    [InlineData("{\"path\":\"/UpdateInfo.json\",\"statsu\":500}")]
    [InlineData("not json")]
    public async Task A_malformed_fault_plan_is_refused_and_plans_nothing(string body)
    {
        await using var server = await LocalServer.StartAsync();

        using var response = await server.Client.PostAsync(
            server.Server.BaseUrl + "/__faults", new StringContent(body, System.Text.Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        // One normal answer is enough here, because a stored plan would have applied to the very
        // next call for this path.
        Assert.Equal(HttpStatusCode.OK, (await server.GetRawAsync("/UpdateInfo.json")).Status);
    }

    [Fact]
    public async Task Remote_values_changed_over_the_admin_endpoint_are_served_and_the_rest_kept()
    {
        await using var server = await LocalServer.StartAsync();

        // Sends two values only. The address and the debug flag checked at the end must come
        // through unchanged.
        var changed = await server.PostJsonAsync("/__remote-config", new { AppStatus = 0, Announcement = "down for a while" });
        var config = (await server.GetRawAsync("/RemoteConfig.json")).Json;

        Assert.Equal(HttpStatusCode.NoContent, changed.Status);
        Assert.Equal(0, config.GetProperty("AppStatus").GetInt32());
        Assert.Equal("down for a while", config.GetProperty("Announcement").GetString());
        Assert.Equal(server.Server.BaseUrl, config.GetProperty("DomainUrl").GetString());
        Assert.False(config.GetProperty("EnableDebug").GetBoolean());
    }
}
