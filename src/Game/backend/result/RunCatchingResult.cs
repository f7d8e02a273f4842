namespace Script.Source.Backend.Result;

/// <summary>A wait that never waits: its block runs, its exception captured, each time the result is read.</summary>
public sealed class RunCatchingResult<T>(Func<T> block) : ResultYieldInstruction<T>
{
    public override bool IsWaiting => false;
    public override Result<T> Current => Result.RunCatching(block);
}
