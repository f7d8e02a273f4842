using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The player's mail that has not ended.</summary>
public sealed record MailListReply([property: JsonPropertyName("mail")] IReadOnlyList<MailBody> Mail);
