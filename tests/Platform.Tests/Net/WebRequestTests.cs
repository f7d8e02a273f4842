/*
 * Checks how WebRequest sends and how it sorts endings into replied, connection error and
 * cancelled, with IsUndelivered marking failures that came before sending. Tests that need real
 * traffic talk to LoopbackServer or RawReplyServer; the others pass Send an HttpTransport over a
 * ScriptedHandler, so no network is touched. Send returns while the work goes on elsewhere, so a
 * test normally calls Send, then AwaitDone, and reads the results after that.
 */
using System.Text;
using Platform.Net;

namespace Platform.Tests.Net;

public class WebRequestTests
{
    /// <summary>
    /// An upper bound and not a delay, since the wait stops as soon as the request is done. It is
    /// shorter than the default request time-out of 30 seconds, so a request that hangs fails here
    /// first.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Blocks the test thread while polling IsDone, so the request has to finish on other threads.
    /// </summary>
    private static void AwaitDone(WebRequest request) =>
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, patience), $"{request.Url} never finished");

    [Fact]
    public void A_form_post_reaches_the_server_with_its_fields_in_order_and_reports_the_reply()
    {
        using var server = new LoopbackServer(200, "{\"ok\":\"是\"}");
        using var request = WebRequest.PostForm(server.BaseUrl + "PostMail.php", new WebForm().Add("uid", "7").Add("mail_data", "[3,17]"));

        request.Send();
        AwaitDone(request);

        var received = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/PostMail.php", "application/x-www-form-urlencoded"), (received.Method, received.Path, received.ContentType));
        Assert.Equal("uid=7&mail_data=%5B3%2C17%5D", Encoding.ASCII.GetString(received.Body));
        // What the request reports as its upload must equal the bytes the server received.
        Assert.Equal(received.Body, request.UploadBytes.ToArray());
        Assert.Equal("application/x-www-form-urlencoded", request.UploadContentType);
        Assert.Equal((WebRequestOutcome.Replied, 200, "{\"ok\":\"是\"}"), (request.Outcome, request.ResponseCode, request.ResponseText));
    }

    [Fact]
    public void A_get_uploads_nothing()
    {
        using var server = new LoopbackServer(200, "[]");
        using var request = WebRequest.Get(server.BaseUrl + "UpdateInfo.json");

        request.Send();
        AwaitDone(request);

        var received = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/UpdateInfo.json"), (received.Method, received.Path));
        Assert.Empty(received.Body);
        Assert.Equal("", request.UploadContentType);
        Assert.True(request.UploadBytes.IsEmpty);
    }

    /// <summary>
    /// Error statuses such as 404 and 500 still prove that the server answered, so the outcome is
    /// Replied and the body is kept.
    /// </summary>
    [Theory]
    [InlineData(201, "{}")]
    [InlineData(204, "")]
    [InlineData(400, "{\"msg\":\"QEL_COM_005\"}")]
    [InlineData(404, "")]
    [InlineData(500, "boom")]
    public void Any_http_status_is_a_reply_and_not_a_connection_error(int status, string body)
    {
        using var server = new LoopbackServer(status, body);
        using var request = WebRequest.Get(server.BaseUrl + "x.php");

        request.Send();
        AwaitDone(request);

        Assert.Equal((WebRequestOutcome.Replied, status, body, false), (request.Outcome, request.ResponseCode, request.ResponseText, request.HasConnectionError));
    }

    [Fact]
    public void A_refused_connection_ends_as_a_connection_error_without_a_status()
    {
        // FreePort has already closed its probe, so nothing listens on this port and the
        // connection is refused.
        using var request = WebRequest.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/x.php");

        request.Send();
        AwaitDone(request);

        Assert.True(request.HasConnectionError);
        Assert.Equal(0, request.ResponseCode);
        Assert.NotEqual("", request.Error);
    }

    [Fact]
    public void A_refused_connection_surely_never_reached_the_server()
    {
        using var request = WebRequest.PostForm($"http://127.0.0.1:{LoopbackServer.FreePort()}/PostMultiGrab.php", new WebForm().Add("uid", "7"));

        request.Send();
        AwaitDone(request);

        Assert.True(request.IsUndelivered);
    }

    /// <summary>
    /// The first case drops the connection without a reply. The last promises 50 body bytes but
    /// delivers 8 before the connection closes.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n{\"sprite")]
    public void A_reply_lost_after_the_request_arrived_is_a_connection_error_of_unknown_outcome(string? reply)
    {
        using var server = new RawReplyServer(reply);
        using var request = WebRequest.PostForm(server.BaseUrl + "PostMultiGrab.php", new WebForm().Add("uid", "7"));

        request.Send();
        AwaitDone(request);

        // The server counted one whole request, so it may have acted on it: the failure must not
        // be called undelivered, and the request must not have been sent again.
        Assert.Equal((true, false, 1), (request.HasConnectionError, request.IsUndelivered, server.Requests));
    }

    /// <summary>
    /// Name lookup, connecting and the TLS handshake all come before the request itself is sent. An
    /// ended response comes after, and an unknown error proves nothing, so both count as possibly
    /// delivered.
    /// </summary>
    [Theory]
    [InlineData(HttpRequestError.NameResolutionError, true)]
    [InlineData(HttpRequestError.ConnectionError, true)]
    [InlineData(HttpRequestError.SecureConnectionError, true)]
    [InlineData(HttpRequestError.ResponseEnded, false)]
    [InlineData(HttpRequestError.Unknown, false)]
    public void Only_failures_before_sending_count_as_undelivered(HttpRequestError error, bool undelivered)
    {
        using var transport = new HttpTransport(new ScriptedHandler((_, _) => throw new HttpRequestException(error, "failed")));
        using var request = WebRequest.Get("https://game.test/x.php");

        request.Send(transport);
        AwaitDone(request);

        Assert.Equal(undelivered, request.IsUndelivered);
    }

    [Fact]
    public void A_redirect_is_not_followed_and_comes_back_as_the_reply()
    {
        using var elsewhere = new LoopbackServer(200, "{}");
        // A 307 asks the client to repeat the same method and body at the new address. Following
        // it would post the form to the second server, whose empty request list shows that this
        // did not happen.
        using var redirecting = new RawReplyServer(
            $"HTTP/1.1 307 Temporary Redirect\r\nLocation: {elsewhere.BaseUrl}PostCreateUser.php\r\nContent-Length: 0\r\n\r\n");
        using var request = WebRequest.PostForm(redirecting.BaseUrl + "PostCreateUser.php", new WebForm().Add("pwd", "secret1"));

        request.Send();
        AwaitDone(request);

        Assert.Equal((WebRequestOutcome.Replied, 307), (request.Outcome, request.ResponseCode));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_server_that_never_answers_ends_as_a_connection_error_when_the_time_out_passes()
    {
        using var transport = new HttpTransport(ScriptedHandler.Silent());
        using var request = WebRequest.Get("https://game.test/x.php");
        // The silent handler ends only through its token, so this short time-out is what finishes
        // the request. A time-out doesn't tell whether the server got the request, so
        // IsUndelivered stays false.
        request.Timeout = TimeSpan.FromMilliseconds(20);

        request.Send(transport);
        AwaitDone(request);

        Assert.Equal((WebRequestOutcome.ConnectionError, 0, false), (request.Outcome, request.ResponseCode, request.IsUndelivered));
    }

    [Fact]
    public void A_failure_inside_the_transport_is_a_connection_error()
    {
        // This exception carries no specific error kind, and its message is what ends up in Error.
        using var transport = new HttpTransport(new ScriptedHandler((_, _) => throw new HttpRequestException("name not resolved")));
        using var request = WebRequest.Get("https://nowhere.test/x.php");

        request.Send(transport);
        AwaitDone(request);

        Assert.Equal((WebRequestOutcome.ConnectionError, "name not resolved"), (request.Outcome, request.Error));
    }

    [Fact]
    public void Disposing_a_request_in_flight_cancels_it_rather_than_reporting_a_connection_error()
    {
        using var transport = new HttpTransport(ScriptedHandler.Silent());
        // Not a using declaration, because Dispose is the step under test; IsDone and Outcome must
        // stay readable afterwards.
        var request = WebRequest.Get("https://game.test/x.php");
        request.Send(transport);

        request.Dispose();
        AwaitDone(request);

        Assert.Equal(WebRequestOutcome.Cancelled, request.Outcome);
    }

    [Fact]
    public void Send_returns_before_the_reply_arrives()
    {
        // The reply is held back until the test sets it, so the checks made before that can't race
        // with its arrival.
        var release = new TaskCompletionSource<HttpResponseMessage>();
        using var transport = new HttpTransport(new ScriptedHandler((_, _) => release.Task));
        using var request = WebRequest.Get("https://game.test/x.php");

        request.Send(transport);

        Assert.False(request.IsDone);
        Assert.Equal((0, ""), (request.ResponseCode, request.ResponseText));
        release.SetResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("late") });
        AwaitDone(request);
        Assert.Equal((200, "late"), (request.ResponseCode, request.ResponseText));
    }

    [Fact]
    public void A_request_is_sent_once_only()
    {
        using var transport = new HttpTransport(ScriptedHandler.Silent());
        using var request = WebRequest.Get("https://game.test/x.php");
        request.Send(transport);

        // The first send is still in flight here, and the second call throws to its caller instead
        // of ending as a connection error.
        Assert.Throws<InvalidOperationException>(() => request.Send(transport));
    }

    [Fact]
    public void A_url_that_is_not_absolute_ends_as_a_connection_error_naming_it()
    {
        using var request = WebRequest.Get("GetMail.php");

        request.Send();

        // Read straight after Send without AwaitDone: a relative URL is turned down before Send
        // returns.
        Assert.True(request.HasConnectionError);
        Assert.Contains("GetMail.php", request.Error);
    }

    [Fact]
    public void The_time_out_is_thirty_seconds_unless_set()
    {
        using var request = WebRequest.Get("https://game.test/x.php");

        // TimeoutSeconds and Timeout are two views of one setting, so a value written through the
        // first is read back through the second.
        Assert.Equal(30, request.TimeoutSeconds);
        request.TimeoutSeconds = 5;
        Assert.Equal(TimeSpan.FromSeconds(5), request.Timeout);
    }
}
