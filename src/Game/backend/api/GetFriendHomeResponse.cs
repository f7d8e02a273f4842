/*
 * Answers a visit with the friend's container, in the same shape as the player's own, plus details
 * of the visit and the partner.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>A friend's relic opened for a visit.</summary>
public sealed class GetFriendHomeResponse
{
    /// <summary>
    /// The key is friend_container here, not container as in GetContainerResponse.
    /// </summary>
    [JsonPropertyName("friend_container")]
    public ContainerBody? Container { get; set; }

    [JsonPropertyName("visit_uid")]
    public uint VisitUid { get; set; }

    [JsonPropertyName("visit_log")]
    public uint VisitLog { get; set; }

    [JsonPropertyName("message")]
    public string? Message { get; set; }

    [JsonPropertyName("current_partner_id")]
    public uint PartnerId { get; set; }

    [JsonPropertyName("partner_in_containerUID")]
    public uint PartnerLocateContainerUid { get; set; }
}
