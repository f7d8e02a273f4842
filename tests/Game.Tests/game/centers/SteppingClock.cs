using Platform.Timing;

namespace Script.Tests.Centers;

/// <summary>A wall clock that stands still until a test moves it.</summary>
public sealed class SteppingClock : IClock
{
    public const uint StartSeconds = 1_700_000_000;

    public DateTimeOffset UtcNow { get; private set; } = DateTimeOffset.FromUnixTimeSeconds(StartSeconds);

    public void Advance(int seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}
