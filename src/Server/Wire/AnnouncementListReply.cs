using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The announcements; the local server sends none yet.</summary>
public sealed record AnnouncementListReply([property: JsonPropertyName("announcement")] IReadOnlyList<object> Announcements);
