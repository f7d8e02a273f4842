/*
 * Splits the ranking into two lists of the same RankBody shape; my_rank is a list too.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The event ranking.</summary>
public sealed class GetRankResponse
{
    [JsonPropertyName("all_rank")]
    public List<RankBody>? RankList { get; set; }

    [JsonPropertyName("my_rank")]
    public List<RankBody>? SelfRank { get; set; }
}
