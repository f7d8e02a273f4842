using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The container where the partner now is.</summary>
public sealed class GetPartnerPlaceResponse
{
    [JsonPropertyName("container_uid")]
    public uint ContainerUid { get; set; }
}
