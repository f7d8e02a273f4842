namespace Script.Tools;

/// <summary>The addresses that depend on where this build is deployed; the defaults point at a server on this machine.</summary>
public sealed class AppLinks
{
    /// <summary>The server base address used until the remote configuration names one.</summary>
    public string DomainUrl { get; init; } = "http://127.0.0.1:5080";

    /// <summary>The app's store page, opened by the update tips.</summary>
    public string AppStoreUrl { get; init; } = "https://store.example.invalid/tallowmere";
}
