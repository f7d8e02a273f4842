using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One grab of a multi-grab request: what was grabbed and from which slot.</summary>
public sealed record GrabBody(
    [property: JsonPropertyName("typ")] ushort Type,
    [property: JsonPropertyName("idx")] int Index);
