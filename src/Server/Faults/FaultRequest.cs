/*
 * Carries a fault plan whose omitted fields keep their defaults, and passes it to
 * FaultInjector.Next, which does the range checks.
 */
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Faults;

/// <summary>A fault plan as the admin endpoint takes it in JSON.</summary>
public sealed record FaultRequest
{
    /// <summary>
    /// When left out it stays empty, and Next throws an ArgumentException.
    /// </summary>
    [JsonPropertyName("path")] public string Path { get; init; } = "";

    [JsonPropertyName("count")] public int Count { get; init; } = 1;

    [JsonPropertyName("status")] public int? Status { get; init; }

    /// <summary>
    /// Next accepts 0 to 300000, which is five minutes.
    /// </summary>
    [JsonPropertyName("delayMs")] public int DelayMs { get; init; }

    [JsonPropertyName("emptyBody")] public bool EmptyBody { get; init; }

    [JsonPropertyName("errorCode")] public string? ErrorCode { get; init; }

    public void PlanIn(FaultInjector faults) =>
        faults.Next(Path, Count, Status, TimeSpan.FromMilliseconds(DelayMs), EmptyBody, ErrorCode);
}
