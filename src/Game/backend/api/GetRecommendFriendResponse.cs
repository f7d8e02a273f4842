/*
 * Delivers recommended players as SearchBody entries, the shape that GetSearchFriendResponse also
 * uses.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Players recommended as friends.</summary>
public sealed class GetRecommendFriendResponse
{
    [JsonPropertyName("recommendVo")]
    public List<SearchBody>? RecommendFriendList { get; set; }
}
