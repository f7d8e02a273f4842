using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The friend list after accepting invitations.</summary>
public sealed class PostFriendResponse
{
    [JsonPropertyName("friend")]
    public List<FriendBody>? FriendList { get; set; }
}
