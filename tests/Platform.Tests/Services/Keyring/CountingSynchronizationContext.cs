namespace Platform.Tests.Services.Keyring;

/// <summary>A synchronization context that counts the operations begun on it (async void methods started under it), never uncounting them.</summary>
public sealed class CountingSynchronizationContext : SynchronizationContext
{
    private int started;

    public int Started => Volatile.Read(ref started);

    public override void OperationStarted() => Interlocked.Increment(ref started);
}
