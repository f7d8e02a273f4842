using System.Text.Json.Serialization;

namespace Script.Source.Backend;

/// <summary>The body of a rejected request. Read apart from the exception so that no reply member can set the exception's own properties.</summary>
internal sealed class ErrorReply
{
    [JsonPropertyName("msg")]
    public string? ErrorMessage { get; set; }
}
