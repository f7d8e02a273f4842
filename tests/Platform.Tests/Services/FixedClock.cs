/*
 * Returns the same time at every read, so stamped names are predictable.
 */
using Platform.Timing;

namespace Platform.Tests.Services;

public sealed class FixedClock(DateTimeOffset utcNow) : IClock
{
    public DateTimeOffset UtcNow { get; } = utcNow;
}
