using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a group-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class GroupRow
{
    public const uint OpenStatus = 1;

    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("StartContainerId")] public uint? StartContainerId { get; init; }

    /// <summary>The group whose spirits, once enough of them are caught, open this one; 0 when it is open from the start.</summary>
    [JsonPropertyName("PreviousGroupId")] public uint? PreviousGroupId { get; init; }

    [JsonPropertyName("Status")] public uint? Status { get; init; }
}
