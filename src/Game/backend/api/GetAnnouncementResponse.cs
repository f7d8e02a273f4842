/*
 * Wraps the AnnouncementBody list, which stays null when the reply lacks its key.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The announcements.</summary>
public sealed class GetAnnouncementResponse
{
    [JsonPropertyName("announcement")]
    public List<AnnouncementBody>? AnnouncementList { get; set; }
}
