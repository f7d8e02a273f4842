/*
 * Holds the bought partner read from "partner", or null when the reply leaves it out.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The partner just bought.</summary>
public sealed class PostBuyPartnerResponse
{
    [JsonPropertyName("partner")]
    public PartnerBody? PartnerBody { get; set; }
}
