using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a hero-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class HeroRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }

    [JsonPropertyName("GroupId")] public uint? GroupId { get; init; }

    /// <summary>What the spirit pays the player who catches it in an own relic.</summary>
    [JsonPropertyName("SelfPaymentType")] public ushort? SelfPaymentType { get; init; }

    [JsonPropertyName("SelfPaymentAmount")] public uint? SelfPaymentAmount { get; init; }

    /// <summary>What the spirit pays a visitor who grabs it in a friend's relic.</summary>
    [JsonPropertyName("FriendPaymentType")] public ushort? FriendPaymentType { get; init; }

    [JsonPropertyName("FriendPaymentAmount")] public uint? FriendPaymentAmount { get; init; }
}
