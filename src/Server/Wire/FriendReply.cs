using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The player's friends and the invitations waiting for the player.</summary>
public sealed record FriendReply(
    [property: JsonPropertyName("friend")] IReadOnlyList<FriendBody> Friends,
    [property: JsonPropertyName("invite")] IReadOnlyList<InviteBody> Invites);
