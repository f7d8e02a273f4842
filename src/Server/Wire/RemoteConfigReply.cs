using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The five remote values the client reads at every start.</summary>
public sealed record RemoteConfigReply(
    [property: JsonPropertyName("AppStatus")] int AppStatus,
    [property: JsonPropertyName("Announcement")] string Announcement,
    [property: JsonPropertyName("DomainUrl")] string DomainUrl,
    [property: JsonPropertyName("DownloadFileSize")] long DownloadFileSize,
    [property: JsonPropertyName("EnableDebug")] bool EnableDebug);
