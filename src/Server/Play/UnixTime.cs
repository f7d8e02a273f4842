namespace Tallowmere.Server.Play;

/// <summary>Times as the game speaks them: whole Unix seconds.</summary>
public static class UnixTime
{
    public static uint Now(TimeProvider clock) => (uint)clock.GetUtcNow().ToUnixTimeSeconds();
}
