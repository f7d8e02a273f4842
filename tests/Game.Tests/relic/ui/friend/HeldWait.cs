using Script.Source.Backend.Result;

namespace Script.Tests.Relic.Ui.Friend;

/// <summary>A reply that stays on its way until the test lets it in.</summary>
public sealed class HeldWait<T> : ResultYieldInstruction<T>
{
    private Result<T>? result;

    public override bool IsWaiting => result == null;

    public override Result<T> Current => result ?? throw new InvalidOperationException("the reply has not come");

    public void Succeed(T value) => result = Result.Success(value);

    public void Fail(Exception exception) => result = Result.Failure<T>(exception);
}
