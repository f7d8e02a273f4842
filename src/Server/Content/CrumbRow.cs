using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a crumb-table row that the server needs: the price of each half of the note.</summary>
public sealed class CrumbRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("PaymentTypeA")] public ushort? PaymentTypeA { get; init; }

    [JsonPropertyName("PaymentAmountA")] public uint? PaymentAmountA { get; init; }

    [JsonPropertyName("PaymentTypeB")] public ushort? PaymentTypeB { get; init; }

    [JsonPropertyName("PaymentAmountB")] public uint? PaymentAmountB { get; init; }
}
