using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a title-table row that the server's award rules need; a missing or null column reads as 0.</summary>
public sealed class TitleRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("AwardType")] public ushort? AwardType { get; init; }

    [JsonPropertyName("AwardAmount")] public uint? AwardAmount { get; init; }
}
