using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>Players found by a search ("searchVo") or recommended ("recommendVo"); one of the two is set.</summary>
public sealed record FoundPlayersReply(
    [property: JsonPropertyName("searchVo"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyList<SearchBody>? Found,
    [property: JsonPropertyName("recommendVo"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyList<SearchBody>? Recommended);
