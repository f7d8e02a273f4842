namespace Script.Source.Backend.Result;

/// <summary>
/// A wait that always succeeds, with the outcome of the wait it wraps as its value, so that several requests sent side
/// by side can each be read and acted on whatever became of the others.
/// </summary>
public sealed class SettledResult<T>(ResultYieldInstruction<T> inner) : ResultYieldInstruction<Result<T>>
{
    public override bool IsWaiting => inner.IsWaiting;

    public override Result<Result<T>> Current => Result.Success(inner.Current);

    public override void Dispose() => inner.Dispose();
}
