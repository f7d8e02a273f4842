using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The server's state of a container and the spirits it drew.</summary>
public sealed class GetSpiritToolResponse
{
    [JsonPropertyName("container")]
    public ContainerBody? ContainerBody { get; set; }

    [JsonPropertyName("spirit_result")]
    public List<uint>? Spirits { get; set; }
}
