using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One of the player's containers, the reply of a fetch by uid and by table id.</summary>
public sealed record ContainerReply([property: JsonPropertyName("container")] ContainerBody Container);
