using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The players that accepting invitations made friends.</summary>
public sealed record NewFriendsReply([property: JsonPropertyName("friend")] IReadOnlyList<FriendBody> Friends);
