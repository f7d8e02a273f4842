using Script.Source.Backend.Result;

namespace Script.Tests.Backend;

public static class Waits
{
    /// <summary>Polls the wait as frame tasks do, until it stops waiting, and reads its result once.</summary>
    public static Result<T> Finish<T>(ResultYieldInstruction<T> wait)
    {
        Assert.True(SpinWait.SpinUntil(() => !wait.IsWaiting, TimeSpan.FromSeconds(20)), "the request never finished");
        return wait.Current;
    }
}
