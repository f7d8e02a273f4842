namespace Script.Source.Backend;

/// <summary>A request that ended without a usable reply: a connection error or the time-out.</summary>
public class NetworkException : Exception
{
    /// <summary>
    /// Whether the request surely never reached the server (refused connection, unknown host, failed handshake).
    /// Otherwise the server may have acted on it even though its reply was lost, and a caller must not repeat a
    /// request that changes state without first asking the server what it holds.
    /// </summary>
    public bool NeverReachedServer { get; init; }
}
