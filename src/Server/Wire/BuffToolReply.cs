using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A container as the server holds it and the buffs drawn for it, oldest first.</summary>
public sealed record BuffToolReply(
    [property: JsonPropertyName("container")] ContainerBody Container,
    [property: JsonPropertyName("buff")] IReadOnlyList<BuffBody> Buffs);
