using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The server's state of a container and the buffs it drew.</summary>
public sealed class GetBuffToolResponse
{
    [JsonPropertyName("container")]
    public ContainerBody? ContainerBody { get; set; }

    [JsonPropertyName("buff")]
    public List<BuffBody>? Buffs { get; set; }
}
