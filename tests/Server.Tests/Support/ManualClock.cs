namespace Tallowmere.Server.Tests.Support;

/// <summary>A clock that stands still until the test moves it, so that intervals pass without waiting.</summary>
public sealed class ManualClock : TimeProvider
{
    public const uint Start = 1_700_000_000;

    private DateTimeOffset now = DateTimeOffset.FromUnixTimeSeconds(Start);

    public uint UnixNow => (uint)now.ToUnixTimeSeconds();

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(int seconds) => now = now.AddSeconds(seconds);
}
