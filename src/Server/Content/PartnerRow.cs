using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a partner-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class PartnerRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    /// <summary>Which partner the row is a level of.</summary>
    [JsonPropertyName("PartnerGroup")] public uint? PartnerGroup { get; init; }

    /// <summary>The relic group the player must own before the partner is offered.</summary>
    [JsonPropertyName("Condition")] public uint? Condition { get; init; }

    /// <summary>The price of buying this row, or of levelling up from it.</summary>
    [JsonPropertyName("PaymentType")] public uint? PaymentType { get; init; }

    [JsonPropertyName("PaymentAmount")] public uint? PaymentAmount { get; init; }

    /// <summary>For a bonus-content partner: the relic group it strengthens.</summary>
    [JsonPropertyName("ParamA")] public int? ParamA { get; init; }

    /// <summary>For a bonus-content partner: what it adds to each spirit's hit in that group.</summary>
    [JsonPropertyName("ParamB")] public int? ParamB { get; init; }

    /// <summary>For a bonus-content partner: what it adds to each monster drop in that group.</summary>
    [JsonPropertyName("ParamC")] public int? ParamC { get; init; }
}
