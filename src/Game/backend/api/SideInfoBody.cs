using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One of a friend's containers and how many spirits stand in it.</summary>
public sealed class SideInfoBody
{
    [JsonPropertyName("ContainerUID")]
    public uint Uid { get; set; }

    [JsonPropertyName("ContainerID")]
    public uint ContainerId { get; set; }

    [JsonPropertyName("SpiritAmount")]
    public uint SpiritAmount { get; set; }
}
