using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A friend's relic opened for a visit, with the visit to send the grabs back with and what was grabbed in it already.</summary>
public sealed class FriendHomeReply
{
    [JsonPropertyName("friend_container")] public required ContainerBody Container { get; init; }

    [JsonPropertyName("visit_uid")] public uint VisitUid { get; init; }

    /// <summary>Bit 2 to the power of a slot index set: the visitor grabbed that spirit already.</summary>
    [JsonPropertyName("visit_log")] public uint VisitLog { get; init; }

    [JsonPropertyName("message")] public string Message { get; init; } = "";

    [JsonPropertyName("current_partner_id")] public uint PartnerId { get; init; }

    [JsonPropertyName("partner_in_containerUID")] public uint PartnerLocateContainerUid { get; init; }
}
