namespace Script.Source.Backend.Result;

/// <summary>Runs an action on every read of a success; an action that throws turns the result into a failure carrying what it threw.</summary>
public sealed class OnSuccessResult<T>(Action<T> action, ResultYieldInstruction<T> result) : ResultYieldInstruction<T>
{
    public override bool IsWaiting => result.IsWaiting;
    public override Result<T> Current => Result.Catching(() => result.Current.OnSuccess(action));
    public override void Dispose() => result.Dispose();
}
