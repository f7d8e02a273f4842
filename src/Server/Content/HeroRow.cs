using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a hero-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class HeroRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("GroupId")] public uint? GroupId { get; init; }
}
