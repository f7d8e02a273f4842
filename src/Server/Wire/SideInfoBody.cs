using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One of a friend's containers and how many spirits stand in it.</summary>
public sealed record SideInfoBody(
    [property: JsonPropertyName("ContainerUID")] uint Uid,
    [property: JsonPropertyName("ContainerID")] uint ContainerId,
    [property: JsonPropertyName("SpiritAmount")] uint SpiritAmount);
