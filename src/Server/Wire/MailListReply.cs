using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The player's mail; the local server sends none yet.</summary>
public sealed record MailListReply([property: JsonPropertyName("mail")] IReadOnlyList<object> Mail);
