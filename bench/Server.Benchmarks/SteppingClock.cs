namespace Server.Benchmarks;

/// <summary>A clock the benchmark moves on itself between requests, so that the relic fills up again without waiting.</summary>
public sealed class SteppingClock : TimeProvider
{
    private DateTimeOffset now = DateTimeOffset.UtcNow;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan step) => now += step;
}
