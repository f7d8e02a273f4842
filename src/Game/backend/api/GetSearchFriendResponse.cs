using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Players found by name or user id.</summary>
public sealed class GetSearchFriendResponse
{
    [JsonPropertyName("searchVo")]
    public List<SearchBody>? SearchFriendList { get; set; }
}
