/*
 * Wraps the MailBody entries, leaving the list null when the key is absent.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The player's mail.</summary>
public sealed class GetMailResponse
{
    [JsonPropertyName("mail")]
    public List<MailBody>? MailList { get; set; }
}
