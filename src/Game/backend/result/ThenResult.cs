namespace Script.Source.Backend.Result;

/// <summary>
/// One wait after another: when the first has finished and succeeded, its value starts the second (which may send
/// a request of its own), and the whole waits until the second has finished. The first result is read exactly once,
/// so its own work on the reply runs once; a failure of the first, or of starting the second, is the whole's failure.
/// </summary>
public sealed class ThenResult<TIn, TOut>(ResultYieldInstruction<TIn> first, Func<TIn, ResultYieldInstruction<TOut>> next)
    : ResultYieldInstruction<TOut>
{
    private ResultYieldInstruction<TOut>? second;
    private Exception? failure;

    public override bool IsWaiting => first.IsWaiting || (Started() && second!.IsWaiting);

    public override Result<TOut> Current
    {
        get
        {
            if (first.IsWaiting) return Result.Failure<TOut>(new Exception());
            return Started() ? second!.Current : Result.Failure<TOut>(failure!);
        }
    }

    public override void Dispose()
    {
        first.Dispose();
        second?.Dispose();
    }

    /// <summary>Reads the finished first result once and starts the second from it; false when there is none to wait for.</summary>
    private bool Started()
    {
        if (second != null || failure != null) return second != null;
        var value = first.Current;
        if (value.IsFailure)
        {
            failure = value.ExceptionOrNull();
            return false;
        }
        try
        {
            second = next(value.GetOrThrow());
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        return second != null;
    }
}
