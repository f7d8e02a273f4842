using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a container-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class ContainerRow
{
    [JsonPropertyName("ID")] public uint? Id { get; init; }

    [JsonPropertyName("Group")] public uint? Group { get; init; }

    [JsonPropertyName("ProduceHeroTime")] public uint? ProduceHeroTime { get; init; }
}
