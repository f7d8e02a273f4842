/*
 * Holds one trophy's three awards and the titles that count towards it, filled by the JSON
 * deserializer. Absent columns stay null in the properties; TitleIds turns them into 0 for the
 * titles, while code reading an award column must handle null itself.
 */
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a trophy-table row that the server's award rules need; a missing or null column reads as 0.</summary>
public sealed class TrophyRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    /// <summary>
    /// The type is ushort, so a table value above 65535 fails deserialization, which TableRows.ById
    /// reports as InvalidDataException.
    /// </summary>
    [JsonPropertyName("BronzeAwardType")] public ushort? BronzeAwardType { get; init; }

    /// <summary>
    /// What the number means depends on the type beside it: AwardGrant.Give credits it for a
    /// currency but takes it as the id of a frame or theme.
    /// </summary>
    [JsonPropertyName("BronzeAwardAmount")] public uint? BronzeAwardAmount { get; init; }

    [JsonPropertyName("SilverAwardType")] public ushort? SilverAwardType { get; init; }

    [JsonPropertyName("SilverAwardAmount")] public uint? SilverAwardAmount { get; init; }

    [JsonPropertyName("GoldAwardType")] public ushort? GoldAwardType { get; init; }

    [JsonPropertyName("GoldAwardAmount")] public uint? GoldAwardAmount { get; init; }

    [JsonPropertyName("Title1")] public uint? Title1 { get; init; }
    [JsonPropertyName("Title2")] public uint? Title2 { get; init; }
    [JsonPropertyName("Title3")] public uint? Title3 { get; init; }
    [JsonPropertyName("Title4")] public uint? Title4 { get; init; }
    [JsonPropertyName("Title5")] public uint? Title5 { get; init; }
    [JsonPropertyName("Title6")] public uint? Title6 { get; init; }
    [JsonPropertyName("Title7")] public uint? Title7 { get; init; }
    [JsonPropertyName("Title8")] public uint? Title8 { get; init; }
    [JsonPropertyName("Title9")] public uint? Title9 { get; init; }
    [JsonPropertyName("Title10")] public uint? Title10 { get; init; }
    [JsonPropertyName("Title11")] public uint? Title11 { get; init; }
    [JsonPropertyName("Title12")] public uint? Title12 { get; init; }

    /// <summary>
    /// Yields twelve entries in column order, with 0 for an unset title, so a row with only Title1
    /// = 7 gives 7 and eleven zeros. Callers counting owned titles must expect those zeros.
    /// </summary>
    public IEnumerable<uint> TitleIds() =>
        new[] { Title1, Title2, Title3, Title4, Title5, Title6, Title7, Title8, Title9, Title10, Title11, Title12 }
            .Select(id => id.GetValueOrDefault());
}
