using Script.Source.Backend.Result;

namespace Script.Tests.Relic;

public static class Reads
{
    /// <summary>Reads a wait that needs no waiting exactly once, as a frame task does, and disposes it.</summary>
    public static Result<T> Read<T>(this ResultYieldInstruction<T> wait)
    {
        Assert.False(wait.IsWaiting);
        var result = wait.Current;
        wait.Dispose();
        return result;
    }

    public static T ReadValue<T>(this ResultYieldInstruction<T> wait) => wait.Read().GetOrThrow();
}
