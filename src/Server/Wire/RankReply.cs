using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The top of the fire-cracker ranking and the caller's own row.</summary>
public sealed record RankReply(
    [property: JsonPropertyName("all_rank")] IReadOnlyList<RankBody> RankList,
    [property: JsonPropertyName("my_rank")] IReadOnlyList<RankBody> SelfRank);
