using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>Every title the player has, the ones the server just granted among them.</summary>
public sealed record ReviewTitleReply([property: JsonPropertyName("title")] IReadOnlyList<uint> Titles);
