using Script.Source.Backend.Result;

namespace Script.Tests.Support;

/// <summary>Polls a wait as frame tasks do, until it stops waiting, and reads its result once.</summary>
public static class Waits
{
    /// <summary>The wait is left open, so a test can read it again or look at the request behind it.</summary>
    public static Result<T> Finish<T>(this ResultYieldInstruction<T> wait)
    {
        Assert.True(SpinWait.SpinUntil(() => !wait.IsWaiting, TimeSpan.FromSeconds(30)), "the wait never finished");
        return wait.Current;
    }

    /// <summary>Ends the wait the way a frame task does: read exactly once, then disposed.</summary>
    public static Result<T> FinishAndDispose<T>(this ResultYieldInstruction<T> wait)
    {
        var result = wait.Finish();
        wait.Dispose();
        return result;
    }
}
