using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>What a grabbed buff brought; the parameters mean different things per buff type.</summary>
public sealed class BuffResponseBody
{
    [JsonPropertyName("typ")]
    public GrabData.GrabType? Type { get; set; }

    [JsonPropertyName("param_a")]
    public uint ParameterA { get; set; }

    [JsonPropertyName("param_b")]
    public uint ParameterB { get; set; }
}
