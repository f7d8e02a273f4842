namespace Script.Source.Backend.Result;

/// <summary>Makes results.</summary>
public static class Result
{
    public static Result<T> Success<T>(T value) => new(value);

    public static Result<T> Failure<T>(Exception exception) => new(CreateFailure(exception));

    public static object CreateFailure(Exception exception) => new Fail(exception);

    /// <summary>Runs the block now; its value becomes a success and anything it throws a failure.</summary>
    public static Result<TR> RunCatching<TR>(Func<TR> block)
    {
        try
        {
            return Success(block());
        }
        catch (Exception exception)
        {
            return Failure<TR>(exception);
        }
    }

    /// <summary>Reads a result through a step that may throw, such as a caller's action; what it throws becomes the failure.</summary>
    internal static Result<TR> Catching<TR>(Func<Result<TR>> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            return Failure<TR>(exception);
        }
    }
}
