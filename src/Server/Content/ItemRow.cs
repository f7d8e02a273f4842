using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of an item-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class ItemRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("Group")] public uint? Group { get; init; }

    [JsonPropertyName("Position")] public uint? Position { get; init; }

    [JsonPropertyName("Level")] public uint? Level { get; init; }
}
