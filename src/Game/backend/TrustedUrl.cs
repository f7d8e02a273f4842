namespace Script.Source.Backend;

/// <summary>
/// Which addresses the app talks to: https anywhere, or plain http only to this machine. The login code and the
/// password travel with server requests, so a plain-http address elsewhere would hand them to anyone on the way.
/// </summary>
public static class TrustedUrl
{
    public static bool IsTrusted(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.Host.Length == 0 || uri.UserInfo.Length > 0) return false;
        if (uri.Scheme == Uri.UriSchemeHttps) return true;
        return uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback;
    }
}
