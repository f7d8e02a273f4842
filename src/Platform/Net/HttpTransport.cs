namespace Platform.Net;

/// <summary>
/// The HTTP connection pool that web requests go through. The app shares one, because a client per request would
/// leave sockets behind; tests give their own message handler to answer without a network.
/// </summary>
public sealed class HttpTransport : IDisposable
{
    private static readonly Lazy<HttpTransport> shared = new(() => new HttpTransport());

    private readonly HttpClient client;

    /// <summary>
    /// Redirects are not followed: a request carries the player's credentials, and only the address it was made for
    /// was checked as safe to send them to. A redirect reaches the caller as the reply it is.
    /// </summary>
    public HttpTransport()
        : this(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5), AllowAutoRedirect = false })
    {
    }

    public HttpTransport(HttpMessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        // Each request carries its own time-out, so the client must not cut requests short on its own.
        client = new HttpClient(handler, disposeHandler: true) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    public static HttpTransport Shared => shared.Value;

    internal HttpClient Client => client;

    public void Dispose() => client.Dispose();
}
