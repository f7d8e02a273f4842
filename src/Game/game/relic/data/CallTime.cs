using System.Runtime.ExceptionServices;
using Script.Source.Backend.Result;

namespace Script.Data.Relic;

internal static class CallTime
{
    /// <summary>
    /// Runs the part of an operation that happens when it is called (reading the game state, draining a queue,
    /// sending the request), so that an error there reaches the caller as a failed result, read like any other.
    /// </summary>
    public static ResultYieldInstruction<T> Start<T>(Func<ResultYieldInstruction<T>> start)
    {
        try
        {
            return start();
        }
        catch (Exception exception)
        {
            return Brannic.RunCatching<T>(() =>
            {
                ExceptionDispatchInfo.Throw(exception);
                return default!;
            });
        }
    }
}
