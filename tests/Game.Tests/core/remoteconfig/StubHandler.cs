/*
 * Stands in for the network below an HTTP client: a delegate builds the reply to each request, and
 * the static factories supply delegates for a body, a bare status or a failed connection.
 */
using System.Net;

namespace Script.Tests.RemoteConfig;

/// <summary>Answers every request with the next reply given, without a network; counts what it was asked.</summary>
public sealed class StubHandler : HttpMessageHandler
{
    private readonly Func<HttpResponseMessage> reply;
    private int requests;

    public StubHandler(Func<HttpResponseMessage> reply) => this.reply = reply;

    public int Requests => Volatile.Read(ref requests);

    /// <summary>
    /// The response is built inside the delegate, so a caller that disposes one reply leaves the
    /// next intact.
    /// </summary>
    public static StubHandler Json(string body) =>
        new(() => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });

    public static StubHandler Status(HttpStatusCode status) => new(() => new HttpResponseMessage(status));

    public static StubHandler Throwing() => new(() => throw new HttpRequestException("connection refused"));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Counted before the delegate runs, so a request whose reply throws still shows in the
        // count.
        Interlocked.Increment(ref requests);
        return Task.FromResult(reply());
    }
}
