/*
 * Stores the outcome of an operation and offers ways to read it, branch on it or transform it.
 * Success and failure share one field, told apart by whether it holds a Fail.
 */
namespace Script.Source.Backend.Result;

/// <summary>A value (null allowed) or a failure carrying an exception; it never changes once made.</summary>
public sealed class Result<T>
{
    /// <summary>
    /// Either the success value, boxed if T is a value type, or a Fail.
    /// </summary>
    private readonly object? value;

    internal Result(object? value) => this.value = value;

    public bool IsSuccess => value is not Fail;
    public bool IsFailure => value is Fail;

    /// <summary>
    /// A failed Result&lt;int&gt; gives 0 here, the same as a success of 0, so check IsSuccess when
    /// T is a value type.
    /// </summary>
    public T? GetOrNull() => value is Fail ? default : (T?)value;

    public Exception? ExceptionOrNull() => (value as Fail)?.Exception;

    public void ThrowOnFailure()
    {
        // ExceptionDispatchInfo keeps the stack trace from where the exception was first thrown; a
        // plain throw would reset it.
        if (value is Fail fail) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fail.Exception);
    }

    public T GetOrThrow()
    {
        ThrowOnFailure();
        return (T)value!;
    }

    public void Fold(Action<T> onSuccess, Action<Exception> onFailure)
    {
        var exception = ExceptionOrNull();
        if (exception != null) onFailure(exception);
        else onSuccess((T)value!);
    }

    public TR Fold<TR>(Func<T, TR> onSuccess, Func<Exception, TR> onFailure)
    {
        var exception = ExceptionOrNull();
        return exception != null ? onFailure(exception) : onSuccess((T)value!);
    }

    /// <summary>
    /// An exception from the action escapes to the caller; OnSuccessResult catches it through
    /// Result.Catching.
    /// </summary>
    public Result<T> OnSuccess(Action<T> action)
    {
        if (value is not Fail) action((T)value!);
        return this;
    }

    public Result<T> OnFailure(Action<Exception> action)
    {
        if (value is Fail fail) action(fail.Exception);
        return this;
    }

    /// <summary>A failure passes through with its own exception object; a success runs the transform, whose exception becomes a failure.</summary>
    public Result<TR> MapCatching<TR>(Func<T, TR> transform)
    {
        // The Fail is rewrapped because the result type changes from T to TR.
        if (value is Fail fail) return Result.Failure<TR>(fail.Exception);
        var success = (T)value!;
        return Result.RunCatching(() => transform(success));
    }

    public override string ToString() => value is Fail fail ? $"Failure({fail.Exception.Message})" : $"Success({value})";
}
