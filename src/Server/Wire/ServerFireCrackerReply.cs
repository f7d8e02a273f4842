using System.Numerics;
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The server-wide fire-cracker total of the New Year event.</summary>
public sealed record ServerFireCrackerReply([property: JsonPropertyName("total_newyear_coin")] BigInteger Total);
