using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A container as the server holds it and the hero ids drawn for it, oldest first.</summary>
public sealed record SpiritToolReply(
    [property: JsonPropertyName("container")] ContainerBody Container,
    [property: JsonPropertyName("spirit_result")] IReadOnlyList<uint> Spirits);
