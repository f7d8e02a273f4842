using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>A buff lying in a slot of a relic until its end time.</summary>
public sealed record BuffBody(
    [property: JsonPropertyName("typ")] ushort Type,
    [property: JsonPropertyName("idx")] int Index,
    [property: JsonPropertyName("endtimestamp")] uint EndTimestamp);
