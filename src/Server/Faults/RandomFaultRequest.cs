using System.Text.Json.Serialization;

namespace Tallowmere.Server.Faults;

/// <summary>Random faults as the admin endpoint takes them in JSON.</summary>
public sealed record RandomFaultRequest
{
    [JsonPropertyName("rate")] public double Rate { get; init; }

    [JsonPropertyName("seed")] public int Seed { get; init; }

    [JsonPropertyName("lateMs")] public int LateMs { get; init; }

    /// <summary>Path prefixes that never fail.</summary>
    [JsonPropertyName("spared")] public IReadOnlyList<string> Spared { get; init; } = [];

    public void SwitchOn(FaultInjector faults) => faults.Randomly(Rate, Seed, TimeSpan.FromMilliseconds(LateMs), Spared);
}
