using Platform.Tasks;

namespace Script.Source.Backend.Result;

/// <summary>
/// A result that a frame task waits for: the task yields it, resumes once <see cref="IsWaiting"/> is false, reads
/// <see cref="Current"/> exactly once and disposes it. <see cref="Current"/> is worked out afresh on every read and
/// never throws.
/// </summary>
public abstract class ResultYieldInstruction<T> : IWait, IDisposable, IResultWait
{
    public abstract bool IsWaiting { get; }
    public abstract Result<T> Current { get; }

    public bool KeepWaiting => IsWaiting;

    public virtual void Dispose()
    {
    }

    object? IResultWait.ReadValueOrThrow() => Current.GetOrThrow();
}
