using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The announcements, each with whether the caller has read it.</summary>
public sealed record AnnouncementListReply([property: JsonPropertyName("announcement")] IReadOnlyList<AnnouncementBody> Announcements);
