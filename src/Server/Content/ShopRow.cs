using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a shop-table row: the currency given up and the currency got.</summary>
public sealed class ShopRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("SpentType")] public ushort? SpentType { get; init; }

    [JsonPropertyName("SpentAmount")] public uint? SpentAmount { get; init; }

    [JsonPropertyName("BuyType")] public ushort? BuyType { get; init; }

    [JsonPropertyName("BuyAmount")] public uint? BuyAmount { get; init; }
}
