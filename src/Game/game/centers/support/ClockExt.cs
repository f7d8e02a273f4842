using Platform.Timing;

namespace Script.Source.Game;

internal static class ClockExt
{
    /// <summary>The wall time as the server counts it: whole Unix seconds.</summary>
    public static uint UnixSeconds(this IClock clock) => (uint)clock.UtcNow.ToUnixTimeSeconds();
}
