/*
 * Provides a clock that stays at the instant it was given.
 */
using Platform.Timing;

namespace Script.Tests.Extension;

public sealed class FixedClock(DateTimeOffset now) : IClock
{
    public DateTimeOffset UtcNow { get; } = now;
}
