using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>An owned partner.</summary>
public sealed record PartnerBody(
    [property: JsonPropertyName("uid")] uint Uid,
    [property: JsonPropertyName("id")] uint Id);
