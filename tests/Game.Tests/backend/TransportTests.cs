/*
 * Drives the HTTP layer from request to typed result and pins what each status, body and address
 * turns into. Most tests put scripted replies under an HttpTransport, let a WaitForResponseFactory
 * create the wait, poll it to the end with Waits.Finish and inspect the success value or the
 * exception. The refused-connection test instead uses the factory's own transport against a real
 * local port. Failures come back inside the result, not as throws, so the tests examine exception
 * types and texts. Reading a wait's Current has a side effect on the request log, which is why
 * some tests count reads.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Platform.Net;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Tests.Support;
using WebRequest = Platform.Net.WebRequest;

namespace Script.Tests.Backend;

public class TransportTests
{
    /// <summary>
    /// Returns the wait unfinished together with its log, so a caller can look at the state before
    /// the reply arrives or count log entries afterwards. The form holds one fixed field because
    /// the tests vary the reply and the URL, not the request body.
    /// </summary>
    private static (ResultYieldInstruction<T> Wait, RecordingLog Log) Send<T>(ScriptedReplies replies, string url)
    {
        var log = new RecordingLog();
        var factory = new WaitForResponseFactory(log, new HttpTransport(replies));
        return (factory.Create<T>(WebRequest.PostForm(url, new WebForm().Add("uid", "1"))), log);
    }

    /// <summary>
    /// Finish reads Current once, so one call here means one request and one read of its result.
    /// The log is dropped; tests that need it call Send themselves.
    /// </summary>
    private static Result<T> Reply<T>(int status, string body, string url = "https://game.test/PostMail.php") =>
        Waits.Finish(Send<T>(ScriptedReplies.Status(status, body), url).Wait);

    /// <summary>
    /// GetType().Name gives the runtime type, so an expected text starting with "Exception: " also
    /// rules out subclasses such as NetworkException.
    /// </summary>
    private static string FailureText<T>(Result<T> result)
    {
        var exception = result.ExceptionOrNull();
        Assert.NotNull(exception);
        return $"{exception.GetType().Name}: {exception.Message}";
    }

    [Theory]
    [InlineData(200)]
    [InlineData(201)]
    public void A_successful_body_is_parsed_into_the_reply_record(int status)
    {
        var result = Reply<GetEnemyResponse>(status, "{\"enemy_id\":3,\"enemy_hp\":250,\"debug\":true}");

        var reply = result.GetOrThrow();
        Assert.Equal((3u, 250u), (reply.EnemyId, reply.EnemyHp));
    }

    [Fact]
    public void A_text_reply_is_handed_over_unchanged()
    {
        // The body is valid JSON with a trailing newline, so asking for a string must bypass
        // parsing: a parse or trim would change it or fail.
        Assert.Equal("[{\"Id\": 1}]\n", Reply<string>(200, "[{\"Id\": 1}]\n").GetOrThrow());
    }

    [Theory]
    [InlineData(200)]
    [InlineData(201)]
    public void An_empty_successful_body_fails_naming_the_status(int status)
    {
        // Even a call that expects no data fails on an empty 200 or 201; among the statuses tried
        // here, an empty body is a success for 204 alone.
        Assert.Equal($"Exception: {status}: response body is empty.", FailureText(Reply<NoContent>(status, "")));
        Assert.Equal($"Exception: {status}: response body is empty.", FailureText(Reply<GetMailResponse>(status, "")));
    }

    [Fact]
    public void A_non_empty_body_to_a_call_without_reply_data_is_a_success()
    {
        Assert.NotNull(Reply<NoContent>(200, "{\"whatever\":1}").GetOrThrow());
    }

    [Fact]
    public void No_content_is_a_success_with_no_record_or_an_empty_one()
    {
        // The same 204 gives null for a reply record but an instance for NoContent, so callers
        // expecting a record must handle a null success.
        Assert.Null(Reply<GetMailResponse>(204, "").GetOrThrow());
        Assert.IsType<NoContent>(Reply<NoContent>(204, "").GetOrThrow());
    }

    [Theory]
    [InlineData(400, "https://game.test/GetInherit.php", "QEL_GI_003", "GetInherit")]
    [InlineData(401, "https://game.test/PostMail.php", "QEL_COM_005", "PostMail")]
    [InlineData(401, "https://game.test/GetContainerByID.php", "QEL_COM_001", "GetContainerByID")]
    public void A_rejection_carries_the_server_code_and_the_endpoint_name(int status, string url, string code, string endpoint)
    {
        // The reply type stays GetInheritResponse while the URL changes, which shows that the
        // title comes from the URL: "/PostMail.php" gives "PostMail". The doubled braces are
        // interpolation escapes, producing {"msg":"QEL_COM_005"} for the second row.
        var exception = Reply<GetInheritResponse>(status, $"{{\"msg\":\"{code}\"}}", url).ExceptionOrNull();

        var rejection = Assert.IsType<CorvaneException>(exception);
        Assert.Equal((code, endpoint), (rejection.ErrorMessage, rejection.Title));
    }

    [Theory]
    [InlineData(400, "")]
    [InlineData(401, "null")]
    public void A_rejection_without_an_error_record_is_a_plain_exception(int status, string body)
    {
        // The body "null" is valid JSON that reads as a null record, so it ends up like the empty
        // body. Comparing exact types keeps a CorvaneException from passing.
        Assert.Equal(typeof(Exception), Reply<NoContent>(status, body).ExceptionOrNull()!.GetType());
    }

    [Theory]
    [InlineData(404, "anything", "Exception: 網址錯誤")]
    [InlineData(403, "denied", "Exception: 403: denied")]
    [InlineData(500, "boom", "Exception: 500: boom")]
    [InlineData(302, "", "Exception: 302: ")]
    public void Other_statuses_fail_with_their_fixed_texts(int status, string body, string failure)
    {
        // A 404 drops the body for a fixed text, whereas the others append it after the status;
        // with an empty body the 302 text therefore ends in a space.
        Assert.Equal(failure, FailureText(Reply<NoContent>(status, body)));
    }

    [Theory]
    [InlineData(202, "{\"player\":{\"uid\":42,\"code\":\"N3W-c0de\",\"pwd\":\"hunter2\"}}", "Exception: 202: {\"player\":{\"uid\":42,\"code\":\"***\",\"pwd\":\"***\"}}")]
    [InlineData(502, "<p>upstream saw key=fb-7f3a&code=c0de</p>", "Exception: 502: <p>upstream saw key=***&code=***</p>")]
    public void A_failure_that_quotes_the_reply_masks_its_secrets(int status, string body, string failure)
    {
        // Masking has to work on JSON members and on key=value text inside markup, stopping at "&"
        // and "<" so the surroundings survive. The uid 42 stays readable. Although the 202 body is
        // well formed, that status is still a failure.
        Assert.Equal(failure, FailureText(Reply<PostCreateUserResponse>(status, body)));
    }

    [Theory]
    [InlineData(200, "{\"enemy_id\":\"three\"}")]
    [InlineData(200, "not json")]
    [InlineData(400, "{\"msg\":5}")]
    public void A_body_that_cannot_be_read_fails_with_the_parse_error(int status, string body)
    {
        // The 400 row shows that an error record with a numeric msg surfaces as the parse error
        // too, not as a rejection or a plain exception.
        Assert.IsType<JsonException>(Reply<GetEnemyResponse>(status, body).ExceptionOrNull());
    }

    [Fact]
    public void A_refused_connection_is_a_network_failure_and_is_not_logged()
    {
        // Port 0 lets the system pick a free port. The number is read while the listener is bound,
        // and stopping it leaves nothing listening there, so the connection is refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        var log = new RecordingLog();

        var result = Waits.Finish(new WaitForResponseFactory(log).Create<NoContent>(WebRequest.Get($"http://127.0.0.1:{port}/GetMail.php")));

        Assert.IsType<NetworkException>(result.ExceptionOrNull());
        Assert.Empty(log.Added);
    }

    [Fact]
    public void A_time_out_is_a_network_failure()
    {
        // HttpClient reports its own time-out as a TaskCanceledException wrapping a
        // TimeoutException; throwing that pair reproduces it without waiting.
        var timingOut = new ScriptedReplies(_ => throw new TaskCanceledException("timed out", new TimeoutException()));

        Assert.IsType<NetworkException>(Waits.Finish(Send<NoContent>(timingOut, "https://game.test/GetMail.php").Wait).ExceptionOrNull());
    }

    [Fact]
    public void Every_request_gets_the_thirty_second_time_out()
    {
        var request = WebRequest.Get("https://game.test/UpdateInfo.json");

        // The wait is never polled, so the time-out must already be set on the request when Create
        // returns. The null shows that a factory works without a log.
        using var wait = new WaitForResponseFactory(null, new HttpTransport(ScriptedReplies.Status(200, "{}"))).Create<NoContent>(request);

        Assert.Equal(30, request.TimeoutSeconds);
    }

    [Fact]
    public void The_wait_lasts_until_the_reply_is_in_and_a_result_read_early_is_a_failure()
    {
        // The reply task stays open until SetResult, which makes the waiting state certain instead
        // of dependent on timing.
        var release = new TaskCompletionSource<HttpResponseMessage>();
        var (wait, _) = Send<GetEnemyResponse>(new ScriptedReplies(_ => release.Task), "https://game.test/GetEnemy.php");

        Assert.True(wait.IsWaiting);
        // An early read neither blocks nor throws, and its failure is not kept: the same wait
        // yields enemy 9 once the reply is released.
        Assert.True(wait.Current.IsFailure);

        release.SetResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"enemy_id\":9}") });
        Assert.Equal(9u, Waits.Finish(wait).GetOrThrow().EnemyId);
    }

    [Fact]
    public void Each_read_of_a_finished_request_hands_it_to_the_request_log_again()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var (wait, log) = Send<NoContent>(ScriptedReplies.Status(204, ""), "https://game.test/PostMail.php");

        // Finish performs the first read and the next line the second, hence two entries for one
        // request.
        Waits.Finish(wait);
        _ = wait.Current;

        Assert.Equal(2, log.Added.Count);
        Assert.All(log.Added, entry => Assert.Equal(("https://game.test/PostMail.php", 204), (entry.Url, entry.Code)));
        // Timestamps are whole seconds and the range is inclusive, so the check holds when sending
        // and reading fall in the same second.
        Assert.InRange(log.Added[0].Timestamp, before, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    }

    [Theory]
    [InlineData("https://game.example.com/GetMail.php")]
    [InlineData("http://127.0.0.1:8080/GetMail.php")]
    [InlineData("http://127.3.4.5/GetMail.php")]
    [InlineData("http://localhost/GetMail.php")]
    [InlineData("http://[::1]:9000/GetMail.php")]
    public void Https_and_plain_http_to_this_machine_are_sent(string url)
    {
        var replies = ScriptedReplies.Status(200, "{}");

        Assert.True(Waits.Finish(Send<NoContent>(replies, url).Wait).IsSuccess);
        Assert.Single(replies.Seen);
    }

    [Theory]
    [InlineData("http://game.example.com/GetInherit.php")]
    [InlineData("http://10.0.0.2/GetInherit.php")]
    [InlineData("http://localhost.example.com/GetInherit.php")]
    [InlineData("ftp://game.example.com/GetInherit.php")]
    [InlineData("/GetInherit.php")]
    public void A_base_url_that_would_carry_secrets_in_the_clear_is_refused_naming_it(string url)
    {
        var replies = ScriptedReplies.Status(200, "{}");
        var (wait, log) = Send<GetInheritResponse>(replies, url);

        // The refusal is ready at once, so no polling is needed, and neither the transport nor the
        // log sees the request. The rows also show that a private address is not loopback, that
        // "localhost" must be the whole host rather than a prefix, and that an address without a
        // scheme is refused.
        Assert.False(wait.IsWaiting);
        var refusal = Assert.IsType<InsecureServerAddressException>(wait.Current.ExceptionOrNull());
        Assert.Contains($"\"{url}\"", refusal.Message);
        Assert.Empty(replies.Seen);
        Assert.Empty(log.Added);
    }
}
