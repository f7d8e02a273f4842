namespace Tallowmere.Server.Tests.Support;

/// <summary>Waits for something another process or thread makes true, failing the test after half a minute.</summary>
public static class Waits
{
    public static async Task UntilAsync(Func<bool> condition)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
        {
            await Task.Delay(TimeSpan.FromMilliseconds(20), timeout.Token);
        }
    }
}
