using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a group-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class GroupRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("StartContainerId")] public uint? StartContainerId { get; init; }
}
