using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>
/// What a grabbed buff brought. By type: time, the speed-up's end time; coins, red envelope and crumbs, the amount
/// credited; attack, the hit; a coin advert offer, the coins offered and its slot; a speed-up advert offer, its slot in both.
/// </summary>
public sealed record BuffOutcomeBody(
    [property: JsonPropertyName("typ")] ushort Type,
    [property: JsonPropertyName("param_a")] uint ParameterA,
    [property: JsonPropertyName("param_b")] uint ParameterB);
