using Script.Source.Backend.Result;

namespace Script.Tests.Support;

/// <summary>A reply that keeps its caller waiting until the test lets it in, as a slow network does.</summary>
public sealed class HeldReply<T>(T value) : ResultYieldInstruction<T>
{
    private bool isHeld = true;

    public override bool IsWaiting => isHeld;

    public override Result<T> Current => Result.RunCatching(() => value);

    public void Release() => isHeld = false;
}
