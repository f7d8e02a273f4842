/*
 * Carries a partial change in which null, whether sent or left out, means keep the current value.
 * RemoteConfigStore.Apply calls ApplyTo, which builds a new record and leaves the given one
 * unaltered.
 */
using System.Text.Json.Serialization;

namespace Tallowmere.Server.RemoteConfig;

/// <summary>A change of some remote values, as the admin endpoint takes it; members left out keep their values.</summary>
public sealed record RemoteConfigPatch
{
    [JsonPropertyName("AppStatus")] public int? AppStatus { get; init; }

    [JsonPropertyName("Announcement")] public string? Announcement { get; init; }

    [JsonPropertyName("DomainUrl")] public string? DomainUrl { get; init; }

    [JsonPropertyName("DownloadFileSize")] public long? DownloadFileSize { get; init; }

    [JsonPropertyName("EnableDebug")] public bool? EnableDebug { get; init; }

    /// <summary>
    /// Only null keeps the old value: over AppStatus 1 and EnableDebug true, a patch with just
    /// EnableDebug false gives 1 and false.
    /// </summary>
    public RemoteConfigValues ApplyTo(RemoteConfigValues values) => values with
    {
        AppStatus = AppStatus ?? values.AppStatus,
        Announcement = Announcement ?? values.Announcement,
        DomainUrl = DomainUrl ?? values.DomainUrl,
        DownloadFileSize = DownloadFileSize ?? values.DownloadFileSize,
        EnableDebug = EnableDebug ?? values.EnableDebug,
    };
}
