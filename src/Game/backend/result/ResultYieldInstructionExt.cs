using System.Collections;

namespace Script.Source.Backend.Result;

public static class ResultYieldInstructionExt
{
    public static ResultYieldInstruction<TOut> MapCatching<TIn, TOut>(this ResultYieldInstruction<TIn> result, Func<TIn, TOut> transform) =>
        new MapCatchingResult<TIn, TOut>(result, transform);

    /// <summary>Starts <paramref name="next"/> with the value once this result has succeeded, and waits for it too.</summary>
    public static ResultYieldInstruction<TOut> Then<TIn, TOut>(this ResultYieldInstruction<TIn> result,
        Func<TIn, ResultYieldInstruction<TOut>> next) =>
        new ThenResult<TIn, TOut>(result, next);

    public static ResultYieldInstruction<T> OnDispose<T>(this ResultYieldInstruction<T> result, Action action) =>
        new OnDisposeResult<T>(action, result);

    public static ResultYieldInstruction<T> OnSuccess<T>(this ResultYieldInstruction<T> result, Action<T> action) =>
        new OnSuccessResult<T>(action, result);

    public static ResultYieldInstruction<T> OnFailure<T>(this ResultYieldInstruction<T> result, Action<Exception> action) =>
        new OnFailureResult<T>(action, result);

    /// <summary>
    /// The frame-task routine every view uses: wait, read the result once, fold it, and dispose the wait at the
    /// end, also when the task is stopped early.
    /// </summary>
    public static IEnumerator Await<T>(this ResultYieldInstruction<T> result, Action<T> onSuccess, Action<Exception> onFailure)
    {
        try
        {
            yield return result;
            result.Current.Fold(onSuccess, onFailure);
        }
        finally
        {
            result.Dispose();
        }
    }
}
