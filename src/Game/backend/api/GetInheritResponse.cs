using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The reply to a login: the player's whole state and the partner's offline earnings.</summary>
public sealed class GetInheritResponse : PostCreateUserResponse
{
    [JsonPropertyName("partner_get")]
    public OfflineRevenueBody? OfflineRevenue { get; set; }
}
