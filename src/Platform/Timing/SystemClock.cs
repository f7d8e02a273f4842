/*
 * Supplies IClock with the system's UTC time, read afresh on each access.
 */
namespace Platform.Timing;

public sealed class SystemClock : IClock
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
}
