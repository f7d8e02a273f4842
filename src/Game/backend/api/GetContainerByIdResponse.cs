using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One container by its table id.</summary>
public sealed class GetContainerByIdResponse
{
    [JsonPropertyName("container")]
    public ContainerBody? Container { get; set; }
}
