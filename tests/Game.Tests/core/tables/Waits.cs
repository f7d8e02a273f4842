using Script.Source.Backend.Result;

namespace Script.Tests.Tables;

/// <summary>Reads a wait the way a frame task does: once it no longer waits, exactly once, then disposes it.</summary>
public static class Waits
{
    public static Result<T> ReadWhenDone<T>(this ResultYieldInstruction<T> wait)
    {
        if (!SpinWait.SpinUntil(() => !wait.IsWaiting, TimeSpan.FromSeconds(30)))
            throw new TimeoutException("the background load never finished");
        var result = wait.Current;
        wait.Dispose();
        return result;
    }
}
