/*
 * Pairs an owned partner's uid with its id; PlayerBody.CurrentPartnerUid refers by uid.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>An owned partner.</summary>
public sealed class PartnerBody
{
    [JsonPropertyName("uid")]
    public uint Uid { get; set; }

    [JsonPropertyName("id")]
    public uint Id { get; set; }
}
