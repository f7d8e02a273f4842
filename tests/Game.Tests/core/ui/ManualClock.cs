/*
 * Gives tests a settable clock, so time-dependent results can be repeated.
 */
using Platform.Timing;

namespace Script.Tests.Ui;

public sealed class ManualClock : IClock
{
    public DateTimeOffset UtcNow { get; set; } = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);
}
