/*
 * Brings two lists of different shapes in one reply, FriendBody and InviteBody; either stays null
 * when its key is absent.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Friends and invitations received.</summary>
public sealed class GetFriendResponse
{
    [JsonPropertyName("friend")]
    public List<FriendBody>? FriendList { get; set; }

    [JsonPropertyName("invite")]
    public List<InviteBody>? InviteList { get; set; }
}
