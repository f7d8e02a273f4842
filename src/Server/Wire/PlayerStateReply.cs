using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>
/// The whole state of a player, the reply of a login and of a user creation; a creation carries no offline revenue.
/// </summary>
public sealed class PlayerStateReply
{
    [JsonPropertyName("player")] public required PlayerBody Player { get; init; }

    [JsonPropertyName("hero")] public IReadOnlyList<HeroBody> Heroes { get; init; } = [];

    [JsonPropertyName("container")] public IReadOnlyList<ContainerBody> Containers { get; init; } = [];

    [JsonPropertyName("title")] public IReadOnlyList<uint> Titles { get; init; } = [];

    [JsonPropertyName("partner")] public IReadOnlyList<PartnerBody> Partners { get; init; } = [];

    [JsonPropertyName("celebration")] public CelebrationBody Celebration { get; init; } = CelebrationBody.None;

    /// <summary>Crumb id to status, one single-member object per crumb, the status as decimal text.</summary>
    [JsonPropertyName("crumbs_v2")] public IReadOnlyList<IReadOnlyDictionary<string, string>> Crumbs { get; init; } = [];

    [JsonPropertyName("frame")] public IReadOnlyList<uint> Frames { get; init; } = [];

    [JsonPropertyName("theme")] public IReadOnlyList<uint> Themes { get; init; } = [];

    [JsonPropertyName("decorate")] public IReadOnlyList<uint> Decorates { get; init; } = [];

    [JsonPropertyName("partner_get")] public OfflineRevenueBody? OfflineRevenue { get; init; }
}
