namespace Script.Source.Backend.Result;

/// <summary>
/// Runs an action once when the wait is disposed, read or not: a frame task stopped early disposes its wait without
/// reading it, and state that marks the request as under way must not outlive it.
/// </summary>
public sealed class OnDisposeResult<T>(Action action, ResultYieldInstruction<T> result) : ResultYieldInstruction<T>
{
    private bool disposed;

    public override bool IsWaiting => result.IsWaiting;
    public override Result<T> Current => result.Current;

    public override void Dispose()
    {
        result.Dispose();
        if (disposed) return;
        disposed = true;
        action();
    }
}
