namespace Tallowmere.Server.RemoteConfig;

/// <summary>
/// The remote values the server hands out. A DomainUrl or DownloadFileSize left null follows the server itself:
/// its own base URL and the total size of its table files in kilobytes.
/// </summary>
public sealed record RemoteConfigValues
{
    public const int Release = 1;

    public int AppStatus { get; init; } = Release;

    public string Announcement { get; init; } = "";

    public string? DomainUrl { get; init; }

    public long? DownloadFileSize { get; init; }

    public bool EnableDebug { get; init; }
}
