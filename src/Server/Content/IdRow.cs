using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>A table row of which the server needs only its id: titles, frames and themes.</summary>
public sealed class IdRow
{
    [JsonPropertyName("Id")] public uint? Id { get; init; }
}
