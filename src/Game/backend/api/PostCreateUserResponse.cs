/*
 * Gathers what a sign-up reply says about the new player into one object, filled by
 * System.Text.Json through the names in the attributes; a member absent from the reply stays null,
 * so callers check each one before use.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The reply to a sign-up: the new player's whole state.</summary>
public class PostCreateUserResponse
{
    [JsonPropertyName("player")]
    public PlayerBody? PlayerBody { get; set; }

    [JsonPropertyName("hero")]
    public List<HeroBody>? HeroBodyList { get; set; }

    [JsonPropertyName("container")]
    public List<ContainerBody>? ContainerBodyList { get; set; }

    [JsonPropertyName("title")]
    public List<uint>? TitleList { get; set; }

    [JsonPropertyName("partner")]
    public List<PartnerBody>? PartnerList { get; set; }

    [JsonPropertyName("celebration")]
    public CelebrationBody? CelebrationBody { get; set; }

    /// <summary>
    /// The serializer's built-in pair format is an object with Key and Value members, so elements
    /// shaped like {"161": "2"} bind only with UintToBytePairConverter in the options.
    /// </summary>
    [JsonPropertyName("crumbs_v2")]
    public List<KeyValuePair<uint, byte>>? Crumbs { get; set; }

    [JsonPropertyName("frame")]
    public List<uint>? FrameList { get; set; }

    [JsonPropertyName("theme")]
    public List<uint>? ThemeList { get; set; }

    [JsonPropertyName("decorate")]
    public List<uint>? DecorateList { get; set; }
}
