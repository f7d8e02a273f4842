using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a frame or adornment row that the shop needs: its price and, for an adornment, its group.</summary>
public sealed class PricedRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("PaymentType")] public ushort? PaymentType { get; init; }

    [JsonPropertyName("PaymentAmount")] public uint? PaymentAmount { get; init; }

    [JsonPropertyName("Group")] public uint? Group { get; init; }
}
