using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a monster-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class MonsterRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("Hp")] public uint? Hp { get; init; }

    /// <summary>The payment type of what a kill drops.</summary>
    [JsonPropertyName("DropType")] public ushort? DropType { get; init; }

    [JsonPropertyName("DropAmount")] public uint? DropAmount { get; init; }
}
