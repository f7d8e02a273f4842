using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One container by its uid.</summary>
public sealed class GetContainerResponse
{
    [JsonPropertyName("container")]
    public ContainerBody? Container { get; set; }
}
