using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The container the partner has moved to, 0 when no partner is in use.</summary>
public sealed record PartnerPlaceReply([property: JsonPropertyName("container_uid")] uint ContainerUid);
