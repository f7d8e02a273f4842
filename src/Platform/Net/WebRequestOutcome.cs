namespace Platform.Net;

/// <summary>How a web request ended.</summary>
public enum WebRequestOutcome
{
    /// <summary>Not sent yet, or still in flight.</summary>
    Pending,

    /// <summary>The server replied with a status code and the whole body arrived, whatever the status.</summary>
    Replied,

    /// <summary>No usable reply: the connection was refused or dropped, the host was not found, or the time-out passed.</summary>
    ConnectionError,

    /// <summary>Disposed while in flight.</summary>
    Cancelled,
}
