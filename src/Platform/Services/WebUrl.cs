namespace Platform.Services;

/// <summary>
/// Decides which URLs the app may hand to the desktop. Only absolute http and https addresses pass, because any
/// other scheme (file:, javascript:, a custom handler) could run or open something on the user's machine.
/// </summary>
public static class WebUrl
{
    public static bool IsAllowed(string? url) => TryParse(url, out _);

    /// <summary>The URL as a checked absolute address; throws an <see cref="ArgumentException"/> naming it otherwise.</summary>
    public static Uri Parse(string? url)
    {
        if (TryParse(url, out var uri)) return uri;
        throw new ArgumentException($"\"{url}\" is not an absolute http or https URL", nameof(url));
    }

    private static bool TryParse(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (parsed.Host.Length == 0) return false;
        uri = parsed;
        return true;
    }
}
