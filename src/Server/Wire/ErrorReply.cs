using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The body of a refused request: the error code the client tests.</summary>
public sealed record ErrorReply([property: JsonPropertyName("msg")] string Msg);
