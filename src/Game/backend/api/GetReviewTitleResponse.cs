using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Titles newly earned since the last look.</summary>
public sealed class GetReviewTitleResponse
{
    [JsonPropertyName("title")]
    public List<uint>? TitleIdList { get; set; }
}
