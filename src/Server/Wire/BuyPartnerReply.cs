using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The partner just bought.</summary>
public sealed record BuyPartnerReply([property: JsonPropertyName("partner")] PartnerBody Partner);
