using Platform.Timing;

namespace Script.Tests.Support;

/// <summary>A wall clock that stands where the test puts it.</summary>
public sealed class ManualClock(DateTimeOffset now) : IClock
{
    public DateTimeOffset UtcNow { get; set; } = now;
}
