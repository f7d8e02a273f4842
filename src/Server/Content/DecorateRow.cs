using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of an adornment-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class DecorateRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    /// <summary>1 in front of the relic's scene, 2 behind it.</summary>
    [JsonPropertyName("Place")] public uint? Place { get; init; }

    /// <summary>The relic group it may stand in.</summary>
    [JsonPropertyName("Group")] public uint? Group { get; init; }
}
