using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of an item-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class ItemRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("Group")] public uint? Group { get; init; }

    [JsonPropertyName("Position")] public uint? Position { get; init; }

    [JsonPropertyName("Level")] public uint? Level { get; init; }

    /// <summary>The row of the next level; the last level's row names itself.</summary>
    [JsonPropertyName("NextId")] public uint? NextId { get; init; }

    /// <summary>The price of leaving this level.</summary>
    [JsonPropertyName("PaymentType")] public uint? PaymentType { get; init; }

    [JsonPropertyName("PaymentAmount")] public uint? PaymentAmount { get; init; }
}
