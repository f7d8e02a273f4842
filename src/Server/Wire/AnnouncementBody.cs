using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One announcement; a status of 1 means the player has read it.</summary>
public sealed record AnnouncementBody(
    [property: JsonPropertyName("id")] uint Id,
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("content")] string Content,
    [property: JsonPropertyName("start_timestamp")] uint StartTimestamp,
    [property: JsonPropertyName("status")] byte Status,
    [property: JsonPropertyName("sort")] ushort Sort);
