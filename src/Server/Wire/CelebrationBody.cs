/*
 * Carries three reward factors to the client; PlayerStateReply starts from None, whose factors of
 * 1 leave amounts unchanged.
 */
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The reward multipliers in force.</summary>
public sealed record CelebrationBody(
    [property: JsonPropertyName("coin")] float CoinPower,
    [property: JsonPropertyName("mp")] float MpPower,
    [property: JsonPropertyName("time")] float TimePower)
{
    public static CelebrationBody None { get; } = new(1f, 1f, 1f);
}
